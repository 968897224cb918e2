/*
 * Opens a log three times in one folder and checks which start's text ends up in the current file
 * and which in the previous one.
 */
using Tavro.Launcher;

namespace Tavro.Boxing.Tests.Launcher;

public sealed class LogFileTests
{
    [Fact]
    public void Each_start_keeps_the_log_of_the_start_before_and_none_older()
    {
        var folder = Directory.CreateTempSubdirectory("tavro-log-");
        // ToList fixes the texts. Without it each pass would make new Guids, and nothing would
        // match.
        var starts = Enumerable.Range(0, 3).Select(start => $"start {start} of {Guid.NewGuid()}").ToList();
        foreach (var start in starts)
        {
            // Closed at the end of each round, before the next start opens its log.
            using var file = new LogFile(folder.FullName);
            Log.Info(start);
        }

        string Read(string name) => File.ReadAllText(Path.Combine(folder.FullName, name));
        var (current, previous) = (Read(LogFile.FileName), Read(LogFile.PreviousFileName));
        Assert.Equal([false, false, true], starts.Select(current.Contains));
        Assert.Equal([false, true, false], starts.Select(previous.Contains));
        folder.Delete(recursive: true);
    }
}
