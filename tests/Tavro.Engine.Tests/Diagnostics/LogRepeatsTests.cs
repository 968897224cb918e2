/*
 * Checks how repeated log lines are thinned out, first on LogRepeats alone and then through the
 * static Log. The first test feeds one LogRepeats a table of timed lines under a clock set by
 * hand; its state carries over from row to row, so the order of the rows matters. The second
 * listens to both of Log's events and compares what was written with what was kept.
 */
namespace Tavro.Engine.Tests.Diagnostics;

public sealed class LogRepeatsTests
{
    private const double Spell = 5;

    [Fact]
    public void A_kind_of_line_is_kept_once_and_then_counted_for_each_spell()
    {
        // The clock passed to LogRepeats reads this variable, so setting it in the loop moves time
        // on.
        var now = 0.0;
        var repeats = new LogRepeats(Spell, () => now);
        (double At, LogLevel Level, string Key, string Message, string[] Kept)[] lines =
        [
            (0, LogLevel.Warning, "lost {}", "lost 1", ["lost 1"]),
            (1, LogLevel.Warning, "lost {}", "lost 2", []),
            (2, LogLevel.Warning, "lost {}", "lost 3", []),
            // Another level, or another key, is another kind.
            (2, LogLevel.Error, "lost {}", "lost 4", ["lost 4"]),
            (3, LogLevel.Warning, "found", "found", ["found"]),
            // The spell is over: the count of what was left out comes first, with the last of it and when they came.
            (6, LogLevel.Info, "later", "later", ["lost 3 (2 more like it in the 2 s after the first)", "later"]),
            (7, LogLevel.Warning, "lost {}", "lost 5", ["lost 5"]),
            (7.5, LogLevel.Warning, "lost {}", "lost 6", []),
            (12, LogLevel.Info, "later", "later", ["lost 6 (1 more like it within a second of the first)", "later"]),
        ];

        // A spell counts from the line that was kept: the one begun at 0 is over at 6, and the one
        // begun at 7 is over at 12, exactly 5 s later.
        foreach (var (at, level, key, message, kept) in lines)
        {
            now = at;
            var taken = repeats.Take(new LogEntry(level, message), key);
            Assert.Equal(kept, taken.Select(entry => entry.Message));
            // Entries before the last are summaries, which must not take the Info level of the
            // line that brought them out.
            Assert.All(taken.SkipLast(1), entry => Assert.NotEqual(LogLevel.Info, entry.Level));
        }
    }

    [Fact]
    public void The_log_keeps_a_flood_of_one_format_once_and_hands_on_every_line()
    {
        List<LogEntry> written = [];
        List<LogEntry> kept = [];
        Action<LogEntry> write = written.Add;
        Action<LogEntry> keep = kept.Add;
        Log.Written += write;
        Log.Kept += keep;
        try
        {
            for (var i = 0; i < 1000; i++)
                Log.Warning($"[LogRepeatsTests] datagram {i} can't be read");
            // This has the wording of the flood but comes as plain text and not as a format with a
            // value, so it counts as another kind and is kept.
            Log.Warning("[LogRepeatsTests] datagram 7 can't be read, as text");
        }
        finally
        {
            // Log is static, so handlers left on it would go on collecting lines after this test,
            // even a failed one.
            Log.Written -= write;
            Log.Kept -= keep;
        }

        Assert.Equal(1001, written.Count);
        Assert.Equal(
            ["[LogRepeatsTests] datagram 0 can't be read", "[LogRepeatsTests] datagram 7 can't be read, as text"],
            kept.Select(entry => entry.Message)
        );
    }
}
