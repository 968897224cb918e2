namespace Tavro.Server.Connections;

/// <summary>
/// The frames of one type that a game has yet to acknowledge. An acknowledgement names only the type, so they go one
/// at a time, which also keeps them in order.
/// </summary>
/// <param name="patienceSeconds">How long a frame is worth sending. A game with no listener for it never answers.</param>
internal sealed class ResendQueue(Session session, SteadyClock clock, double patienceSeconds)
{
    private const double ResendSeconds = 0.25;
    private const double LongestRoundTripSeconds = 0.6;

    private readonly Queue<(byte[] Bytes, double StaleAt)> _frames = [];
    private int _timesSent;
    private double _sentAt;
    private double _echoesEndAt;

    public void Add(byte[] frame)
    {
        _frames.Enqueue((frame, clock.Now + patienceSeconds));
        _ = SendIfDue();
    }

    public void Acknowledge()
    {
        if (_frames.Count == 0 || clock.Now < _echoesEndAt)
            return;
        TakeFirst();
        _ = SendIfDue();
    }

    /// <summary>True while a frame waits to be acknowledged.</summary>
    public bool SendIfDue()
    {
        while (_frames.TryPeek(out var oldest) && clock.Now >= oldest.StaleAt)
            TakeFirst();
        if (!_frames.TryPeek(out var frame))
            return false;
        if (_timesSent > 0 && clock.Now < _sentAt + ResendSeconds)
            return true;
        session.Send(frame.Bytes);
        _timesSent++;
        _sentAt = clock.Now;
        return true;
    }

    private void TakeFirst()
    {
        // Each copy of a resent frame is answered, and a late answer must not pass for the next frame's.
        if (_timesSent > 1)
            _echoesEndAt = _sentAt + LongestRoundTripSeconds;
        _frames.Dequeue();
        _timesSent = 0;
    }
}
