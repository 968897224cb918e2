using System.Collections.Concurrent;

namespace Tavro.Boxing.Workshop.Kit;

/// <summary>Shows the log's last entries, one to a label, the newest at the bottom.</summary>
public sealed class LogTail : Component
{
    private const int MostCharacters = 400;

    // Any thread may log.
    private readonly ConcurrentQueue<LogEntry> _arrived = [];
    private int _linesUsed;

    public required IReadOnlyList<Label> Lines { get; init; }

    protected override void OnCreate() => Log.Written += _arrived.Enqueue;

    protected override void OnDestroy() => Log.Written -= _arrived.Enqueue;

    protected override void OnLateUpdate()
    {
        while (_arrived.TryDequeue(out var entry))
        {
            var line = FreeLine();
            line.Text = Shortened(entry.Message, line);
            line.Color = entry.Level switch
            {
                LogLevel.Error => Theme.Red * 1.3f,
                LogLevel.Warning => Theme.Gold,
                _ => Theme.Note.Color,
            };
        }
    }

    // A label would shrink a long line until nobody could read it, and the fonts hold no pictographs.
    private static string Shortened(string message, Label line)
    {
        const float unitsPerCharacter = 7;
        var room = line.Element.ActualSize.X is > 0 and var width ? (int)(width / unitsPerCharacter) : MostCharacters;
        var text = message.ReplaceLineEndings(" ").TrimStart('✅', ' ');
        return text.Length > room ? $"{text[..room]}…" : text;
    }

    private Label FreeLine()
    {
        if (_linesUsed < Lines.Count)
            return Lines[_linesUsed++];

        foreach (var (upper, lower) in Lines.Zip(Lines.Skip(1)))
            (upper.Text, upper.Color) = (lower.Text, lower.Color);
        return Lines[^1];
    }
}
