namespace Tavro.Launcher;

/// <summary>Copies the log into game.log of the data folder, which each run starts afresh.</summary>
public sealed class LogFile : IDisposable
{
    private readonly StreamWriter _writer;
    private readonly Lock _lock = new();
    private bool _isClosed;

    public LogFile(string dataDirectory)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
            _writer = new StreamWriter(Path.Combine(dataDirectory, "game.log")) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Can't write to the data folder {dataDirectory}: {exception.Message}");
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_lock)
        {
            _isClosed = true;
            _writer.Dispose();
        }
    }

    private void Write(LogEntry entry)
    {
        lock (_lock)
        {
            if (!_isClosed)
                _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level, -7} {entry.Message}");
        }
    }
}
