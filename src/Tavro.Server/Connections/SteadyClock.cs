namespace Tavro.Server.Connections;

/// <summary>The time by which sessions and matches are run.</summary>
internal sealed class SteadyClock(TimeProvider time)
{
    private readonly long _start = time.GetTimestamp();
    private readonly long _startUnixMs = time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Seconds since the server started.</summary>
    public double Now => time.GetElapsedTime(_start).TotalSeconds;

    /// <summary>The time that games are told. Being the calendar's, it runs on across a restart of the server.</summary>
    public long UnixMs => _startUnixMs + (long)(Now * 1000);
}
