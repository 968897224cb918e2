namespace Tavro.Engine.Diagnostics;

/// <summary>
/// Decides which lines of a log are written: the first of a kind, and then, while more of that kind keep coming, one
/// count of them per spell. A kind is a level with a key, which is the line's text or its format.
/// </summary>
public sealed class LogRepeats
{
    // Beyond this many kinds within one spell, new kinds are written without being followed.
    private const int MostFollowed = 4096;

    private readonly Dictionary<(LogLevel, string), Run> _runs = [];
    private readonly List<LogEntry> _counts = [];
    private readonly Lock _lock = new();
    private readonly double _spellSeconds;
    private readonly Func<double> _clock;
    private double _lastSweep;

    /// <param name="spellSeconds">How long lines of a kind are counted before the count is written.</param>
    /// <param name="clock">Seconds since any fixed moment, from any thread.</param>
    public LogRepeats(double spellSeconds, Func<double> clock)
    {
        _spellSeconds = spellSeconds;
        _clock = clock;
        _lastSweep = clock();
    }

    /// <summary>
    /// Takes one line, and yields what is to be written for it, in order: counts of lines whose spell is over, and the
    /// line itself unless it is counted.
    /// </summary>
    public IReadOnlyList<LogEntry> Take(LogEntry entry, string key)
    {
        lock (_lock)
        {
            _counts.Clear();
            var now = _clock();
            if (now - _lastSweep >= _spellSeconds)
                Sweep(now);

            if (_runs.TryGetValue((entry.Level, key), out var run))
            {
                run.Count++;
                (run.Last, run.LastAt) = (entry.Message, now);
            }
            else
            {
                if (_runs.Count < MostFollowed)
                    _runs[(entry.Level, key)] = new Run(now, entry.Message);
                _counts.Add(entry);
            }
            return [.. _counts];
        }
    }

    private void Sweep(double now)
    {
        _lastSweep = now;
        foreach (var ((level, key), run) in _runs)
        {
            if (now - run.Since < _spellSeconds)
                continue;
            _runs.Remove((level, key));
            // A count is written only with a later line, so it gives when its lines came, not when it is written.
            if (run.Count > 0)
                _counts.Add(new LogEntry(level, $"{run.Last} ({run.Count:N0} more like it {Span(run)})"));
        }
    }

    private static string Span(Run run) =>
        run.LastAt - run.Since < 1
            ? "within a second of the first"
            : $"in the {run.LastAt - run.Since:0} s after the first";

    private sealed class Run(double since, string last)
    {
        public double Since { get; } = since;
        public string Last { get; set; } = last;
        public double LastAt { get; set; } = since;
        public int Count { get; set; }
    }
}
