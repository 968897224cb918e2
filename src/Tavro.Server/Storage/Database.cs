using System.Collections.Concurrent;
using System.Data;
using Dapper;
using Microsoft.Data.Sqlite;
using Tavro.Server.Text;

namespace Tavro.Server.Storage;

/// <summary>
/// The server's one SQLite file. Transactions that write take turns on one connection, so none ever sees another half
/// done. Those that only read run side by side on connections of their own, each on the last committed state.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";
    private const string ReaderSettings = "PRAGMA query_only = ON;";

    /// <summary>The file's version from which each nickname is folded as it looks, not only into small letters.</summary>
    private const int NamesFoldedAsTheyLook = 1;

    private static readonly int MostReaders = Environment.ProcessorCount;

    // A commit is with the system before it is acknowledged, so it outlives a killed server.
    private const string Settings =
        "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON; PRAGMA secure_delete = ON;";

    private readonly SqliteConnection _connection;
    private readonly Lock _turn = new();
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private readonly SemaphoreSlim _readers = new(MostReaders);
    private readonly ConcurrentBag<SqliteConnection> _allReaders = [];
    private bool _isDisposed;

    private Database(SqliteConnection connection) => _connection = connection;

    public static Database Open(string directory)
    {
        var path = Path.Combine(directory, FileName);
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString
        );
        try
        {
            Directory.CreateDirectory(directory);
            if (!File.Exists(path))
                PrivateFile.Write(path, "");
            connection.Open();
            connection.Execute(Settings);
            using var schema = new StreamReader(
                typeof(Database).Assembly.GetManifestResourceStream(typeof(Database), "Schema.sql")!
            );
            connection.Execute(schema.ReadToEnd());
            Upgrade(connection);
            return new Database(connection);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new ServerStartException($"Can't open the database {path}: {exception.Message}");
        }
    }

    // A file from before the fights against the computer were timed gets their start, and its open records count as old.
    private static void Upgrade(SqliteConnection connection)
    {
        if (
            connection.ExecuteScalar<long>(
                "SELECT count(*) FROM pragma_table_info('bot_fights') WHERE name = 'started'"
            ) == 0
        )
            connection.Execute("ALTER TABLE bot_fights ADD COLUMN started INTEGER NOT NULL DEFAULT 0");
        if (connection.ExecuteScalar<long>("PRAGMA user_version") < NamesFoldedAsTheyLook)
            FoldNamesAsTheyLook(connection);
    }

    // Names were once folded only into small letters, so a new one could pass for an old "José" or "Аlice". Each is
    // folded again; of two old names that now look alike, the later keeps its old form, since both were allowed.
    private static void FoldNamesAsTheyLook(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        foreach (
            var (id, nickname) in connection.Query<(long, string)>("SELECT id, nickname FROM accounts ORDER BY id")
        )
            connection.Execute(
                "UPDATE OR IGNORE accounts SET folded_nickname = @Folded WHERE id = @id",
                new { id, Folded = Lookalikes.Skeleton(nickname) }
            );
        connection.Execute($"PRAGMA user_version = {NamesFoldedAsTheyLook}");
        transaction.Commit();
    }

    /// <summary>Does all of the work or, if it throws, none of it.</summary>
    public T Transact<T>(Func<IDbConnection, T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction(deferred: true);
            var result = work(_connection);
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Reads in a transaction of its own, beside any other; it can change nothing.</summary>
    public T Read<T>(Func<IDbConnection, T> work)
    {
        _readers.Wait();
        var reader = _idleReaders.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            using var transaction = reader.BeginTransaction(deferred: true);
            return work(reader);
        }
        finally
        {
            _idleReaders.Add(reader);
            _readers.Release();
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _isDisposed = true;
            _connection.Dispose();
            foreach (var reader in _allReaders)
                reader.Dispose();
        }
    }

    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(_connection.ConnectionString);
        lock (_turn)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            reader.Open();
            reader.Execute(ReaderSettings);
            _allReaders.Add(reader);
        }
        return reader;
    }
}
