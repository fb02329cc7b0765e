using System.Text;
using Microsoft.Data.Sqlite;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Storage;

/// <summary>The accounts table.</summary>
internal readonly struct AccountRows(Transaction db)
{
    private const string Columns = "id, uid, name, state";

    public Account Get(long id) => db.Query($"SELECT {Columns} FROM accounts WHERE id = ?1", Read, id)[0];

    public Account? Find(string serviceId) =>
        db.Query($"SELECT {Columns} FROM accounts WHERE service_id = ?1", Read, serviceId).FirstOrDefault();

    public long LastId() => db.Query("SELECT coalesce(max(id), 0) FROM accounts", row => row.GetInt64(0))[0];

    /// <summary>Whether an account other than <paramref name="self"/> has this name, in any letter case or in letters that look the same.</summary>
    public bool IsTaken(string name, long self = 0) => db.Query(
        "SELECT 1 FROM accounts WHERE (folded_name = ?1 OR skeleton = ?2) AND id != ?3 LIMIT 1", row => row.GetInt64(0), Fold(name),
        NameSkeleton.Of(name), self).Count > 0;

    public Account Add(string serviceId, string uid, string name, int level, string state) => db.Query(
        $"INSERT INTO accounts (service_id, uid, name, folded_name, skeleton, level, state) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7) RETURNING {Columns}",
        Read, serviceId, uid, name, Fold(name), NameSkeleton.Of(name), level, state)[0];

    /// <summary>
    /// Gives each name the skeleton that the look-alike table of this build makes of it: rows that an older server wrote have none,
    /// and a newer table may fold more.
    /// </summary>
    public int RefreshSkeletons()
    {
        var stale = db.Query("SELECT id, name, skeleton FROM accounts", row => (Id: row.GetInt64(0), Name: row.GetString(1),
            Skeleton: row.IsDBNull(2) ? null : row.GetString(2))).Where(row => row.Skeleton != NameSkeleton.Of(row.Name)).ToList();
        foreach (var row in stale)
        {
            db.Execute("UPDATE accounts SET skeleton = ?2 WHERE id = ?1", row.Id, NameSkeleton.Of(row.Name));
        }

        return stale.Count;
    }

    public void Save(long id, int level, string state) =>
        db.Execute("UPDATE accounts SET level = ?2, state = ?3 WHERE id = ?1", id, level, state);

    public void Rename(long id, string name) =>
        db.Execute("UPDATE accounts SET name = ?2, folded_name = ?3, skeleton = ?4 WHERE id = ?1", id, name, Fold(name), NameSkeleton.Of(name));

    /// <summary>Marks an account as deleted on a day, or with null takes the mark away.</summary>
    public void MarkDeleted(long id, int? day) => db.Execute("UPDATE accounts SET deleted_on_day = ?2 WHERE id = ?1", id, day);

    public void EraseDeletedBefore(int day) => db.Execute("DELETE FROM accounts WHERE deleted_on_day < ?1", day);

    private static string Fold(string name) => name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();

    private static Account Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3));
}
