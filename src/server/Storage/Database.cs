using Microsoft.Data.Sqlite;
using Velmoria.Server.Hosting;

namespace Velmoria.Server.Storage;

/// <summary>The SQLite file. Transactions run one at a time, and each is on disk before it returns.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "velmoria.db";

    private readonly SemaphoreSlim _turn = new(1, 1);
    private readonly Transaction _db;

    private Database(string path)
    {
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

    /// <summary>The value stored under a name, which is <paramref name="first"/> if there was none yet.</summary>
    public string Remember(string name, string first) => Transact(db =>
    {
        db.Execute("INSERT OR IGNORE INTO server_values VALUES (?1, ?2)", name, first);
        return db.Query("SELECT value FROM server_values WHERE name = ?1", row => row.GetString(0), name)[0];
    });

    public void Dispose()
    {
        _turn.Wait();
        _db.Dispose();
        _turn.Release();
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
