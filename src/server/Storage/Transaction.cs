using Microsoft.Data.Sqlite;

namespace Velmoria.Server.Storage;

/// <summary>
/// The connection, as lent to one transaction at a time. Statements are prepared once and take arguments as ?1, ?2 and so on.
/// </summary>
/// <param name="connection">The connection, open.</param>
/// <param name="isSnapshot">Whether it only reads, from the snapshot that its transaction began with, beside the writer.</param>
internal sealed class Transaction(SqliteConnection connection, bool isSnapshot = false) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _commands = [];

    /// <summary>Kept here, as SQLite holds only a pointer to it.</summary>
    private SQLitePCL.delegate_update? _onRowChanged;

    /// <summary>Whether it only reads. A write asked of it throws <see cref="WriterNeededException"/>, and the work goes to the writer.</summary>
    public bool IsSnapshot { get; } = isSnapshot;

    public AccountRows Accounts => new(this);

    public LoginRows Logins => new(this);

    public ScoreRows Scores => new(this);

    public FinalRankRows FinalRanks => new(this);

    public PurchaseRows Purchases => new(this);

    /// <summary>Told of each account whose logins a write changes. Only the writer's connection has it.</summary>
    public Action<long>? AccountChanged { get; set; }

    /// <summary>Has SQLite tell <paramref name="changed"/> of each row that a statement on this connection inserts, updates or deletes.</summary>
    public void OnRowChanged(Action<string, long> changed)
    {
        _onRowChanged = (_, _, _, table, row) => changed(table.utf8_to_string(), row);
        SQLitePCL.raw.sqlite3_update_hook(connection.Handle, _onRowChanged, null);
    }

    public T Run<T>(Func<Transaction, T> work)
    {
        // A snapshot begins with its first read; the writer takes the lock at once, so that it never has to give way halfway.
        Run(IsSnapshot ? "BEGIN" : "BEGIN IMMEDIATE");
        try
        {
            var result = work(this);
            Run("COMMIT");
            return result;
        }
        finally
        {
            // SQLite rolls back by itself after some failures, such as a full disk.
            if (IsOpen)
            {
                Run("ROLLBACK");
            }
        }
    }

    /// <summary>
    /// Runs each write in a savepoint of its own, unless it keeps itself whole, so that one that throws is undone alone, and commits them
    /// all at once: one commit for all of them. Gives back what failed the whole transaction, in which case none of them is stored.
    /// </summary>
    /// <param name="writes">The writes, in the order in which they came.</param>
    /// <param name="committing">Called just before the commit is made, once the writes are done.</param>
    public Exception? RunTogether(IReadOnlyList<PendingWrite> writes, Action committing)
    {
        try
        {
            Run("BEGIN IMMEDIATE");
            foreach (var write in writes)
            {
                if (write.IsWhole)
                {
                    write.Run(this);
                    if (!IsOpen)
                    {
                        return write.Fault ?? new InvalidOperationException("The transaction ended inside a write.");
                    }

                    continue;
                }

                Run("SAVEPOINT one");
                write.Run(this);
                if (!IsOpen)
                {
                    // SQLite rolls the whole transaction back by itself after some failures, such as a full disk.
                    return write.Fault ?? new InvalidOperationException("The transaction ended inside a write.");
                }

                if (write.Fault != null)
                {
                    Run("ROLLBACK TO one");
                }

                Run("RELEASE one");
            }

            committing();
            Run("COMMIT");
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
        finally
        {
            if (IsOpen)
            {
                Run("ROLLBACK");
            }
        }
    }

    /// <summary>Runs a statement that writes, and gives the rows that it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments) =>
        IsSnapshot ? throw new WriterNeededException() : Bind(sql, arguments).ExecuteNonQuery();

    /// <summary>Runs <paramref name="work"/> in a savepoint of its own, which is undone alone if it throws.</summary>
    public T InSavepoint<T>(Func<T> work)
    {
        Run("SAVEPOINT whole");
        try
        {
            var result = work();
            Run("RELEASE whole");
            return result;
        }
        catch when (IsOpen)
        {
            Run("ROLLBACK TO whole");
            Run("RELEASE whole");
            throw;
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        if (IsSnapshot && !sql.StartsWith("SELECT ", StringComparison.Ordinal) && !sql.StartsWith("PRAGMA ", StringComparison.Ordinal))
        {
            throw new WriterNeededException();
        }

        using var reader = Bind(sql, arguments).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose() => connection.Dispose();

    private bool IsOpen => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    private void Run(string statement) => Bind(statement, []).ExecuteNonQuery();

    private SqliteCommand Bind(string sql, ReadOnlySpan<object?> arguments)
    {
        if (!_commands.TryGetValue(sql, out var command))
        {
            command = _commands[sql] = new SqliteCommand(sql, connection);
            for (var i = 1; i <= arguments.Length; i++)
            {
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
            }
        }

        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters[i].Value = arguments[i] ?? DBNull.Value;
        }

        return command;
    }
}
