using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Velmoria.Server.Hosting;

namespace Velmoria.Server.Storage;

/// <summary>
/// The SQLite file. Transactions that write run one at a time, and each is on disk before it returns; reads run beside them and
/// beside each other, each on a connection of its own, from the snapshot of the file that WAL gives it.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "velmoria.db";

    /// <summary>Connections that a burst of reads opened are kept up to this many, and closed beyond it.</summary>
    private static readonly int KeptReaders = Environment.ProcessorCount * 2;

    private readonly SemaphoreSlim _turn = new(1, 1);
    private readonly Transaction _db;
    private readonly string _path;
    private readonly ConcurrentBag<Transaction> _readers = [];
    private int _isDisposed;

    private Database(string path)
    {
        _path = path;
        _db = new Transaction(Connect(path, SqliteOpenMode.ReadWriteCreate));
        _db.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        Transact(db =>
        {
            for (var version = VersionOf(db); version < Schema.Steps.Length; version++)
            {
                db.Execute($"{Schema.Steps[version]} PRAGMA user_version = {version + 1}");
            }

            db.Accounts.RefreshSkeletons();
            return true;
        });
    }

    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                Inspect(path);
            }
            else
            {
                // It holds the players' save keys, so it is made here with narrower rights than SQLite would give it.
                AtomicFile.Write(path, [], isSecret: true);
            }

            return new Database(path);
        }
        catch (SqliteException e) when (IsUnwritable(e))
        {
            throw Unusable(path, $"cannot be written; the disk may be full or read-only ({e.Message})", e);
        }
        catch (SqliteException e)
        {
            throw Unusable(path, $"is damaged or cannot be opened ({e.Message})", e);
        }
    }

    /// <summary>The disk under the database refused a write: it is full, read-only or failing. The code that asked is not at fault.</summary>
    public static bool IsUnwritable(Exception e) =>
        e is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_IOERR or SQLitePCL.raw.SQLITE_READONLY };

    /// <summary>Runs <paramref name="work"/> as one transaction, which is undone if it throws.</summary>
    public async Task<T> TransactAsync<T>(Func<Transaction, T> work)
    {
        await _turn.WaitAsync().ConfigureAwait(false);
        return RunAndRelease(work);
    }

    /// <inheritdoc cref="TransactAsync"/>
    public T Transact<T>(Func<Transaction, T> work)
    {
        _turn.Wait();
        return RunAndRelease(work);
    }

    /// <summary>
    /// Runs <paramref name="work"/> on a snapshot, beside the writer and other reads: it sees every transaction that committed before
    /// its first read, and none after. A write that it asks for throws <see cref="WriterNeededException"/>.
    /// </summary>
    public T Read<T>(Func<Transaction, T> work)
    {
        if (!_readers.TryTake(out var reader))
        {
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _isDisposed) != 0, this);
            reader = new Transaction(Connect(_path, SqliteOpenMode.ReadWrite), isSnapshot: true);

            // A second guard, in SQLite itself, should a write ever slip past the snapshot's own.
            reader.Query("PRAGMA query_only = 1", _ => true);
        }

        try
        {
            return reader.Run(work);
        }
        finally
        {
            if (_readers.Count < KeptReaders)
            {
                _readers.Add(reader);
                if (Volatile.Read(ref _isDisposed) != 0)
                {
                    CloseReaders();
                }
            }
            else
            {
                reader.Dispose();
            }
        }
    }

    /// <summary>The value stored under a name, which is <paramref name="first"/> if there was none yet.</summary>
    public string Remember(string name, string first) => Transact(db =>
    {
        db.Execute("INSERT OR IGNORE INTO server_values VALUES (?1, ?2)", name, first);
        return db.Query("SELECT value FROM server_values WHERE name = ?1", row => row.GetString(0), name)[0];
    });

    public void Dispose()
    {
        Volatile.Write(ref _isDisposed, 1);
        _turn.Wait();
        _db.Dispose();
        _turn.Release();
        CloseReaders();
    }

    /// <summary>Looks through a read-only connection, so that a file which is turned down stays as it was.</summary>
    private static void Inspect(string path)
    {
        using var db = new Transaction(Connect(path, SqliteOpenMode.ReadOnly));
        var version = VersionOf(db);
        if (version > Schema.Steps.Length)
        {
            throw Unusable(path, $"was written by a newer version of the server (layout {version}; this one knows {Schema.Steps.Length})");
        }

        if (db.Query("PRAGMA quick_check(1)", row => row.GetString(0))[0] != "ok")
        {
            throw Unusable(path, "is damaged");
        }

        if (version <= 0 && db.Query("SELECT 1 FROM sqlite_schema", _ => true).Count > 0)
        {
            throw Unusable(path, "does not belong to this server");
        }
    }

    private static int VersionOf(Transaction db) => db.Query("PRAGMA user_version", row => row.GetInt32(0))[0];

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static ServerStartException Unusable(string path, string problem, Exception? cause = null) =>
        new($"The database {path} {problem}. It has been left untouched.", cause);

    private void CloseReaders()
    {
        while (_readers.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    private T RunAndRelease<T>(Func<Transaction, T> work)
    {
        try
        {
            return _db.Run(work);
        }
        finally
        {
            _turn.Release();
        }
    }
}
