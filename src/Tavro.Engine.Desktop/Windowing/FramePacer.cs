using System.Diagnostics;
using static SDL.SDL3;

namespace Tavro.Engine.Desktop.Windowing;

/// <summary>Keeps frames from coming faster than the display shows them, where the driver does not.</summary>
internal sealed class FramePacer
{
    // A little early, so that a driver that waits for the display is the one to set the pace.
    private const double ShareOfInterval = 0.98;

    private long _lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame(float framesPerSecond)
    {
        var left = TimeSpan.FromSeconds(ShareOfInterval / framesPerSecond) - Stopwatch.GetElapsedTime(_lastFrame);
        if (left > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);

        var before = _lastFrame;
        _lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, _lastFrame).TotalSeconds;
    }
}
