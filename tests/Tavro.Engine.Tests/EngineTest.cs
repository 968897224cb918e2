using System.Collections.Concurrent;

// The engine's static classes all look at one loop, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tavro.Engine.Tests;

/// <summary>
/// Gives each test a fresh engine with seeded dice, and fails it on an error that it did not expect. A subclass's field
/// initialisers run before the engine exists, so it spawns things in its constructor.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly List<string> _expectedErrors = [];

    protected EngineTest()
    {
        Log.Written += _log.Enqueue;
        Dice.Source = new Random(1);
    }

    protected GameLoop Loop { get; } = new();
    protected IEnumerable<LogEntry> Logged => _log;

    public virtual void Dispose()
    {
        Loop.Dispose();
        Log.Written -= _log.Enqueue;
        Assert.DoesNotContain(
            _log,
            entry => entry.Level == LogLevel.Error && !_expectedErrors.Any(entry.Message.Contains)
        );
        GC.SuppressFinalize(this);
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Step(FrameSeconds);
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, at the pace of real time while background work is pending.</summary>
    protected void RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var deadline = Time.RealNow + withinSeconds; !condition(); RunFrames())
        {
            Assert.True(Time.RealNow < deadline, $"Still waiting after {withinSeconds} s.");
            if (Background.IsBusy)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    /// <summary>Runs frames until the flow has ended, and yields its result or throws its exception.</summary>
    protected T Finish<T>(Task<T> flow)
    {
        RunUntil(() => flow.IsCompleted);
        return flow.GetAwaiter().GetResult();
    }

    protected void Finish(Task flow)
    {
        RunUntil(() => flow.IsCompleted);
        flow.GetAwaiter().GetResult();
    }

    /// <summary>Lets errors with this text be logged without failing the test, whether or not any is.</summary>
    protected void AllowError(string text) => _expectedErrors.Add(text);

    /// <summary>Asserts that an error with this text was logged, which then does not fail the test.</summary>
    protected void AssertErrorLogged(string text)
    {
        _expectedErrors.Add(text);
        Assert.Contains(_log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(text));
    }
}
