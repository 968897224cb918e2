namespace Tavro.Boxing.Online.Sessions;

/// <summary>One connection's estimate of the server's clock, taken from the fastest round trip so far.</summary>
public sealed class UDPTime
{
    private readonly Lock _offsetLock = new();
    private long _serverTimeOffsetMs;
    private long _bestRoundTripMs = long.MaxValue;
    private bool _wasSynced;

    /// <summary>By the local clock; 0 before the first.</summary>
    public long LastReplyMs { get; private set; }

    /// <summary>Takes in a reply. The first and last times are by the local clock.</summary>
    public void Measure(long sentMs, long serverMs, long nowMs)
    {
        var roundTrip = nowMs - sentMs;
        lock (_offsetLock)
        {
            LastReplyMs = nowMs;

            // An echo from the future is not ours, and no true reply could ever beat it.
            if (roundTrip < 0 || roundTrip >= _bestRoundTripMs)
                return;
            _bestRoundTripMs = roundTrip;
            _serverTimeOffsetMs = serverMs + roundTrip / 2 - nowMs;
            _wasSynced = true;
        }
    }

    /// <summary>The server's time at that moment of the local clock, or 0 before the first reply.</summary>
    public long At(long nowMs)
    {
        lock (_offsetLock)
            return _wasSynced ? nowMs + _serverTimeOffsetMs : 0;
    }
}
