using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;
using Tavro.Engine;
using Tavro.Engine.Desktop;
using Tavro.Engine.Interface;
using Tavro.Journeys.Support.Stages;
using Tavro.Launcher;

namespace Tavro.Journeys.Support.Players;

/// <summary>The real game, stepped without a window for as long as a script plays it.</summary>
public sealed class Performance : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const int LogLinesShown = 25;

    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Game _game;
    private readonly DesktopHost? _host;

    public Performance(Act act)
    {
        Act = act;
        IsRealTime = act.Seat.RealTime;
        Log.Written += Record;
        _game = new Game(act.Options);
        Dice.Source = new Random(1);
        if (!act.Seat.FirstStart)
            _game.Loop.Store.SetString("tutorEnd", "true");
        if (act.Showing.Draws || IsInWindow)
        {
            var (width, height) = act.Options.Window;
            _host = DesktopHost.Open(
                _game.Loop,
                new WindowOptions(act.Seat.Name, width, height, Offscreen: !IsInWindow)
            );
        }
    }

    /// <summary>Raised between frames, with what the last one cost.</summary>
    public event Action<FrameCost>? Stepped;

    public Act Act { get; }
    public IEnumerable<LogEntry> Logged => _log;
    public List<Predicate<string>> ToleratedErrors { get; } = [];

    /// <summary>Otherwise the clock runs as fast as it can, except while the game waits for the outside world.</summary>
    public bool IsRealTime { get; set; }

    /// <summary>Whether the clock stands while the outside world works, so that the machine's speed changes nothing.</summary>
    public bool IsInLockstep { get; set; }

    /// <summary>How far each frame moves the fast clock.</summary>
    public float FastFrameSeconds { get; set; } = FrameSeconds;

    /// <summary>Otherwise only pictures are drawn.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>What the script adds to the report of a failure.</summary>
    public Func<string>? Remarks { get; set; }

    private bool IsInWindow => Act.Seat.Display is not null;

    public void Run(Func<Player, Task> script)
    {
        var playing = script(new Player(this));
        if (IsInWindow)
            RunInWindow(playing);
        var seconds = FrameSeconds;
        while (!playing.IsCompleted)
        {
            var started = Stopwatch.GetTimestamp();
            var cost = Step(seconds);
            Stepped?.Invoke(cost);
            FailOnError();

            if (IsInLockstep)
                SpinWait.SpinUntil(() => !Background.IsBusy);
            var pace = IsRealTime ? FrameSeconds : FastFrameSeconds;
            if ((IsRealTime || Background.IsBusy) && pace - SecondsSince(started) is > 0 and var spare)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
            seconds = IsRealTime ? SecondsSince(started) : FastFrameSeconds;
        }
        playing.GetAwaiter().GetResult();
    }

    /// <summary>Draws the game as it is now; null when the journey runs without the renderer.</summary>
    public SKImage? Photograph() => _host?.Screenshot();

    public string Describe(Exception failure)
    {
        var lines = _log.TakeLast(LogLinesShown).Select(entry => $"  {entry.Level}: {entry.Message}");
        var texts = string.Join(" | ", UserInterface.Current.VisibleLabels.Select(label => label.PlainText));
        return $"{failure}\nThe screen says: {texts}\nThe log ends, at {Time.RealNow:F1} s:\n{string.Join('\n', lines)}\n{Remarks?.Invoke()}";
    }

    public void Dispose()
    {
        _host?.Dispose();
        _game.Dispose();
    }

    private static float SecondsSince(long timestamp) => (float)Stopwatch.GetElapsedTime(timestamp).TotalSeconds;

    private void RunInWindow(Task playing)
    {
        _host!.Presented += () =>
        {
            FailOnError();
            if (playing.IsCompleted)
                GameLoop.Quit();
        };
        _host.Run();
    }

    private FrameCost Step(float seconds)
    {
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _game.Loop.Step(seconds);
        var update = SecondsSince(started);
        if (DrawsEveryFrame)
            _host?.Draw();
        return new FrameCost(
            update * 1000,
            SecondsSince(started) * 1000,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Enqueue(entry.Message);
    }

    private void FailOnError()
    {
        while (_errors.TryDequeue(out var error))
            if (!ToleratedErrors.Exists(isTolerated => isTolerated(error)))
                throw new JourneyException($"The game logged an error: {error}");
    }
}
