namespace Tavro.Launcher;

/// <summary>
/// Copies what the log keeps into game.log of the data folder, which each run starts afresh. The run before keeps its
/// log as game.previous.log, so that the log of a crash outlives the next start.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private readonly StreamWriter _writer;
    private readonly Lock _lock = new();
    private bool _isClosed;

    public LogFile(string dataDirectory)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
            var path = Path.Combine(dataDirectory, FileName);
            // A log that is a link goes on being written where it leads.
            if (File.Exists(path) && new FileInfo(path).LinkTarget is null)
                File.Move(path, Path.Combine(dataDirectory, PreviousFileName), overwrite: true);
            var unbuffered = new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                BufferSize = 0,
            };
            _writer = new StreamWriter(path, unbuffered) { AutoFlush = true };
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
