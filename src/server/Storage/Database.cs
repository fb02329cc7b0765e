using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;
using Velmoria.Server.Hosting;

namespace Velmoria.Server.Storage;

/// <summary>
/// The SQLite file. Transactions that write run one at a time, on a thread of their own, and those that wait meanwhile are committed
/// together, each in a savepoint of its own; each returns once its commit is on disk. Reads run beside them and beside each other, each
/// on a connection of its own, from the snapshot of the file that WAL gives it.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "velmoria.db";

    /// <summary>The reads that run at once, each on a connection that is kept for the next.</summary>
    private static readonly int Readers = Environment.ProcessorCount * 2;

    /// <summary>The most writes that one commit holds, so that the first of them does not wait long for the last.</summary>
    private const int MostTogether = 128;

    private readonly Channel<PendingWrite> _writes =
        System.Threading.Channels.Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly Thread _writer;
    private readonly Transaction _db;
    private readonly string _path;
    private readonly ConcurrentBag<Transaction> _readers = [];
    private readonly SemaphoreSlim _readerSlots = new(Readers, Readers);
    private int _isDisposed;

    private Database(string path)
    {
        _path = path;
        _db = new Transaction(Connect(path, SqliteOpenMode.ReadWriteCreate));
        _db.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        _db.Run(db =>
        {
            for (var version = VersionOf(db); version < Schema.Steps.Length; version++)
            {
                db.Execute($"{Schema.Steps[version]} PRAGMA user_version = {version + 1}");
            }

            db.Accounts.RefreshSkeletons();
            return true;
        });
        _writer = new Thread(WriteAll) { IsBackground = true, Name = "Database writer" };
        _writer.Start();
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

    /// <summary>
    /// Runs <paramref name="work"/> as one transaction, which is undone if it throws, in the writer's turn. It may share its commit with
    /// other writes that waited beside it, and returns once that commit is on disk.
    /// </summary>
    public async Task<T> TransactAsync<T>(Func<Transaction, T> work)
    {
        var write = new PendingWrite(db => work(db));
        ObjectDisposedException.ThrowIf(!_writes.Writer.TryWrite(write), this);

        return (T)(await write.Answered.ConfigureAwait(false))!;
    }

    /// <inheritdoc cref="TransactAsync"/>
    public T Transact<T>(Func<Transaction, T> work) => TransactAsync(work).GetAwaiter().GetResult();

    /// <summary>
    /// Runs <paramref name="work"/> on a snapshot, beside the writer and other reads: it sees every transaction that committed before
    /// its first read, and none after. A write that it asks for throws <see cref="WriterNeededException"/>.
    /// </summary>
    public async Task<T> ReadAsync<T>(Func<Transaction, T> work)
    {
        // More reads at once than the machine has cores to run them would only wait inside, each holding a connection.
        await _readerSlots.WaitAsync().ConfigureAwait(false);
        try
        {
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _isDisposed) != 0, this);
            if (!_readers.TryTake(out var reader))
            {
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
                _readers.Add(reader);
            }
        }
        finally
        {
            _readerSlots.Release();
        }
    }

    /// <inheritdoc cref="ReadAsync"/>
    public T Read<T>(Func<Transaction, T> work) => ReadAsync(work).GetAwaiter().GetResult();

    /// <summary>The value stored under a name, which is <paramref name="first"/> if there was none yet.</summary>
    public string Remember(string name, string first) => Transact(db =>
    {
        db.Execute("INSERT OR IGNORE INTO server_values VALUES (?1, ?2)", name, first);
        return db.Query("SELECT value FROM server_values WHERE name = ?1", row => row.GetString(0), name)[0];
    });

    public void Dispose()
    {
        Volatile.Write(ref _isDisposed, 1);
        if (_writes.Writer.TryComplete())
        {
            // The writes that have come are still made and answered.
            _writer.Join();
            _db.Dispose();
        }

        // Each read running now puts its connection back before it gives its slot back.
        for (var slot = 0; slot < Readers; slot++)
        {
            _readerSlots.Wait();
        }

        while (_readers.TryTake(out var reader))
        {
            reader.Dispose();
        }

        // A read that comes later is refused, rather than left waiting.
        _readerSlots.Release(Readers);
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

    /// <summary>The writer's thread: takes the writes that have come, commits them together and answers them.</summary>
    private void WriteAll()
    {
        var batch = new List<PendingWrite>(MostTogether);
        while (_writes.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (batch.Count < MostTogether && _writes.Reader.TryRead(out var write))
            {
                batch.Add(write);
            }

            // A write that failed alone is answered only now too: it may have read what the others wrote before it.
            var fault = _db.RunTogether(batch);
            batch.ForEach(fault == null ? write => write.Answer() : write => write.Answer(fault));
            batch.Clear();
        }
    }
}
