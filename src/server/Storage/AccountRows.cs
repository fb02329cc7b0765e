using System.Text;
using Microsoft.Data.Sqlite;

namespace Velmoria.Server.Storage;

/// <summary>The accounts table.</summary>
internal readonly struct AccountRows(Transaction db)
{
    private const string Columns = "id, uid, name, state";

    public Account Get(long id) => db.Query($"SELECT {Columns} FROM accounts WHERE id = ?1", Read, id)[0];

    public Account? Find(string serviceId) =>
        db.Query($"SELECT {Columns} FROM accounts WHERE service_id = ?1", Read, serviceId).FirstOrDefault();

    public long LastId() => db.Query("SELECT coalesce(max(id), 0) FROM accounts", row => row.GetInt64(0))[0];

    /// <summary>The id of the account with this name, in any letter case, or 0.</summary>
    public long OwnerOf(string name) =>
        db.Query("SELECT id FROM accounts WHERE folded_name = ?1", row => row.GetInt64(0), Fold(name)).FirstOrDefault();

    public Account Add(string serviceId, string uid, string name, int level, string state) => db.Query(
        $"INSERT INTO accounts (service_id, uid, name, folded_name, level, state) VALUES (?1, ?2, ?3, ?4, ?5, ?6) RETURNING {Columns}",
        Read, serviceId, uid, name, Fold(name), level, state)[0];

    public void Save(long id, int level, string state) =>
        db.Execute("UPDATE accounts SET level = ?2, state = ?3 WHERE id = ?1", id, level, state);

    public void Rename(long id, string name) =>
        db.Execute("UPDATE accounts SET name = ?2, folded_name = ?3 WHERE id = ?1", id, name, Fold(name));

    /// <summary>Marks an account as deleted on a day, or with null takes the mark away.</summary>
    public void MarkDeleted(long id, int? day) => db.Execute("UPDATE accounts SET deleted_on_day = ?2 WHERE id = ?1", id, day);

    public void EraseDeletedBefore(int day) => db.Execute("DELETE FROM accounts WHERE deleted_on_day < ?1", day);

    private static string Fold(string name) => name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();

    private static Account Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3));
}
