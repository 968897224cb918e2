namespace Tavro.Launcher;

/// <summary>Copies what the log keeps into game.log of the data folder, which each run starts afresh.</summary>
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
            var unbuffered = new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                BufferSize = 0,
            };
            _writer = new StreamWriter(Path.Combine(dataDirectory, "game.log"), unbuffered) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Can't write to the data folder {dataDirectory}: {exception.Message}");
        }
        Log.Kept += Write;
    }

    public void Dispose()
    {
        Log.Kept -= Write;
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
            if (_isClosed)
                return;
            try
            {
                _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level, -7} {entry.Message}");
            }
            catch (IOException)
            {
                // A full disk costs the line, and must not break whatever wanted it logged.
            }
        }
    }
}
