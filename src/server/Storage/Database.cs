using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;
using Velmoria.Server.Hosting;

namespace Velmoria.Server.Storage;

/// <summary>
/// The SQLite file. Transactions that write run one at a time, on a thread of their own, and those that wait meanwhile are committed
/// together, each in a savepoint of its own. Reads run beside them and beside each other, each on a connection of its own, from the
/// snapshot of the file that WAL gives it.
/// <para>
/// A commit is written to the WAL file without waiting for the disk, and another thread then has the file flushed to disk, once for
/// all the commits that came meanwhile, while the writer goes on with the next ones. Nothing leaves before the disk holds it: a write
/// returns once its commit is on disk, and a read once every commit that it may have seen is.
/// </para>
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "velmoria.db";

    /// <summary>The reads that run at once, each on a connection that is kept for the next.</summary>
    private static readonly int Readers = Environment.ProcessorCount * 2;

    /// <summary>The most writes that one commit holds, so that the first of them does not wait long for the last.</summary>
    private const int MostTogether = 128;

    private readonly Channel<PendingWrite> _writes =
        System.Threading.Channels.Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true, AllowSynchronousContinuations = true });

    /// <summary>The commits made, by number, with their writes, for the flusher to have on disk and answer.</summary>
    private readonly Channel<(long Commit, List<PendingWrite> Writes)> _made =
        System.Threading.Channels.Channel.CreateUnbounded<(long, List<PendingWrite>)>(new() { SingleReader = true, SingleWriter = true, AllowSynchronousContinuations = true });

    private readonly Thread _writer;
    private readonly Thread _flusher;
    private readonly FileStream _log;

    /// <summary>
    /// The newest commit that a read may see: it is counted just before its COMMIT, so that a read beside the writes before it need not
    /// wait for them.
    /// </summary>
    private long _lastBegun;

    /// <summary>The newest commit that every read begun from now on sees, with every one before it.</summary>
    private long _lastMade;

    /// <summary>The commit that the writer is making. Only the writer's thread uses it.</summary>
    private long _making;

    /// <summary>The newest commit that the disk holds, with every one before it.</summary>
    private long _lastOnDisk;

    /// <summary>
    /// What the first flush that failed said. From then on the disk may lack any commit since the last flush that passed, and a flush
    /// that passes later says nothing of those (the system may have dropped them from its cache unwritten), while every later commit
    /// is built on them: no write or read is told anything new until the server starts again.
    /// </summary>
    private string? _flushFault;

    /// <summary>Completed, and replaced, each time <see cref="_lastOnDisk"/> moves on or a flush fails.</summary>
    private TaskCompletionSource _flushed = new(TaskCreationOptions.RunContinuationsAsynchronously);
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

        // From here the flusher has the WAL file on disk, and SQLite syncs it only at a checkpoint, before it copies pages into the
        // database, and the database after: WAL keeps the file whole at any rate (synchronous = NORMAL).
        _log = new FileStream(path + "-wal", FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        _db.Execute("PRAGMA synchronous = NORMAL");

        // Every change goes through the writer's connection, so each change of an account's row is seen here as it is made.
        _db.OnRowChanged((table, row) =>
        {
            if (table == "accounts")
            {
                Held.Changed(row, _making);
            }
        });
        _db.AccountChanged = id => Held.Changed(id, _making);
        _writer = new Thread(WriteAll) { IsBackground = true, Name = "Database writer" };
        _flusher = new Thread(FlushAll) { IsBackground = true, Name = "Database flusher" };
        _writer.Start();
        _flusher.Start();
    }

    /// <summary>The accounts of live logins that calls may work on without reading the store.</summary>
    public HeldAccounts Held { get; } = new();

    /// <summary>The newest commit that a read begun from now on sees, with every one before it.</summary>
    public long LastMade => Volatile.Read(ref _lastMade);

    /// <summary>Whether a flush has failed, after which nothing is told until the server starts again, not even from memory.</summary>
    public bool HasFailedFlush => Volatile.Read(ref _flushFault) != null;

    /// <summary>The commit that the writer is making now; read on the writer's thread, in a write.</summary>
    public long Making => _making;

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
    /// <param name="work">The transaction's work.</param>
    /// <param name="isWhole">Whether <paramref name="work"/> keeps itself whole (<see cref="PendingWrite"/>), and needs no savepoint.</param>
    public async Task<T> TransactAsync<T>(Func<Transaction, T> work, bool isWhole = false) =>
        (T)(await Enqueue(work, isWhole).Answered.ConfigureAwait(false))!;

    /// <summary>
    /// Hands <paramref name="work"/> to the writer, as <see cref="TransactAsync"/> does, for a caller that is told, on the writer's
    /// thread, once it is committed (<paramref name="committed"/>), and tells its outcome only once it is on disk
    /// (<see cref="PendingWrite.Answered"/>).
    /// </summary>
    public PendingWrite Enqueue<T>(Func<Transaction, T> work, bool isWhole = false, Action? committed = null)
    {
        var write = new PendingWrite(db => work(db), isWhole, committed);
        ObjectDisposedException.ThrowIf(!_writes.Writer.TryWrite(write), this);
        return write;
    }

    /// <inheritdoc cref="TransactAsync"/>
    public T Transact<T>(Func<Transaction, T> work) => TransactAsync(work).GetAwaiter().GetResult();

    /// <summary>
    /// Runs <paramref name="work"/> on a snapshot, beside the writer and other reads: it sees every transaction that committed before
    /// its first read, and none after. A write that it asks for throws <see cref="WriterNeededException"/>.
    /// </summary>
    public async Task<T> ReadAsync<T>(Func<Transaction, T> work)
    {
        var read = await ReadAheadAsync(work).ConfigureAwait(false);
        await read.OnDisk.ConfigureAwait(false);
        return read.Outcome.GetResult();
    }

    /// <summary>
    /// Runs <paramref name="work"/> as <see cref="ReadAsync"/> does, and gives its outcome at once, a throw too, beside what completes
    /// once the disk holds every commit that it may have seen, before which nothing of the outcome may be told.
    /// </summary>
    public async Task<(Outcome<T> Outcome, Task OnDisk)> ReadAheadAsync<T>(Func<Transaction, T> work)
    {
        Outcome<T> outcome;
        try
        {
            outcome = Outcome<T>.Of(await ReadNowAsync(work).ConfigureAwait(false));
        }
        catch (Exception e) when (e is not ObjectDisposedException)
        {
            outcome = Outcome<T>.Of(ExceptionDispatchInfo.Capture(e));
        }

        // Read once the work has run, so that it is no older than the snapshot: any commit that the snapshot holds had begun by then.
        return (outcome, OnDiskAsync(Volatile.Read(ref _lastBegun)));
    }

    /// <summary>Completes once the disk holds <paramref name="commit"/> and every commit before it.</summary>
    public async Task OnDiskAsync(long commit)
    {
        while (true)
        {
            var flushed = Volatile.Read(ref _flushed);
            if (Volatile.Read(ref _lastOnDisk) >= commit)
            {
                return;
            }

            if (Volatile.Read(ref _flushFault) is { } fault)
            {
                throw Unflushed(fault);
            }

            await flushed.Task.ConfigureAwait(false);
        }
    }

    private async Task<T> ReadNowAsync<T>(Func<Transaction, T> work)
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
            // The writes that have come are still made, flushed and answered.
            _writer.Join();
            _flusher.Join();
            _log.Dispose();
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

    private static SqliteException Unflushed(string fault) => new(fault, SQLitePCL.raw.SQLITE_IOERR);

    private static ServerStartException Unusable(string path, string problem, Exception? cause = null) =>
        new($"The database {path} {problem}. It has been left untouched.", cause);

    /// <summary>
    /// The writer's thread: takes the writes that have come, commits them together and hands them to the flusher. A commit that fails
    /// stores none of them and is answered at once.
    /// </summary>
    private void WriteAll()
    {
        try
        {
            while (_writes.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
            {
                var batch = new List<PendingWrite>(MostTogether);
                while (batch.Count < MostTogether && _writes.Reader.TryRead(out var write))
                {
                    batch.Add(write);
                }

                var commit = _making = Volatile.Read(ref _lastBegun) + 1;
                // Once the disk has failed a flush, nothing more is stored: each write would be answered that it was not.
                var fault = Volatile.Read(ref _flushFault) is { } unflushed
                    ? Unflushed(unflushed)
                    : _db.RunTogether(batch, () => Volatile.Write(ref _lastBegun, commit));

                // Each batch has a number of its own, whether it came to its commit or not.
                Volatile.Write(ref _lastBegun, commit);
                Volatile.Write(ref _lastMade, commit);
                if (fault != null)
                {
                    // What its writes held of what they stored was not stored.
                    Held.ForgetAll();
                    batch.ForEach(write => write.Answer(fault));
                    batch.Clear();
                }
                else
                {
                    batch.ForEach(write => write.MarkCommitted());
                }

                // A failed commit goes on too, so that a read which counted on it is not left waiting.
                _made.Writer.TryWrite((commit, batch));
            }
        }
        finally
        {
            _made.Writer.TryComplete();
        }
    }

    /// <summary>
    /// The flusher's thread: has the WAL file on disk for every commit made since it last did, then answers their writes, and lets the
    /// reads go that waited for them. A write that failed alone is answered only now too: it may have read what others wrote before it.
    /// </summary>
    private void FlushAll()
    {
        var made = new List<PendingWrite>();
        while (_made.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            var last = 0L;
            while (_made.Reader.TryRead(out var commit))
            {
                (last, _) = commit;
                made.AddRange(commit.Writes);
            }

            if (_flushFault == null)
            {
                try
                {
                    _log.Flush(flushToDisk: true);
                    Volatile.Write(ref _lastOnDisk, last);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // The disk is failing: what was committed may be lost, so no write of it is told that it was stored.
                    Volatile.Write(ref _flushFault, $"The WAL file could not be flushed to disk: {e.Message}");
                }
            }

            made.ForEach(_flushFault is { } fault ? write => write.Answer(Unflushed(fault)) : write => write.Answer());
            made.Clear();
            Interlocked.Exchange(ref _flushed, new(TaskCreationOptions.RunContinuationsAsynchronously)).SetResult();
        }
    }
}
