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
    public bool IsTaken(string name, long self = 0) => FindTaken(name, self) is not null;

    /// <summary>
    /// The name of an account other than <paramref name="self"/> that this name is taken for, in any letter case or in letters that look
    /// or draw the same, and whether it is the same name but for letter case; one that is the same is found first.
    /// </summary>
    public (string Name, bool IsSame)? FindTaken(string name, long self = 0)
    {
        var skeletons = NameSkeleton.Of(name);
        var found = db.Query(
            "SELECT name, folded_name = ?1 FROM accounts WHERE (folded_name = ?1 OR skeleton = ?2 OR written_skeleton = ?3 OR folded_skeleton = ?4) " +
            "AND id != ?5 ORDER BY folded_name = ?1 DESC, id LIMIT 1",
            row => (row.GetString(0), row.GetBoolean(1)), Fold(name), skeletons.InCapitals, skeletons.AsWritten, skeletons.Folded, self);
        return found.Count > 0 ? found[0] : null;
    }

    public Account Add(string serviceId, string uid, string name, int level, string state)
    {
        var skeletons = NameSkeleton.Of(name);
        return db.Query(
            "INSERT INTO accounts (service_id, uid, name, folded_name, skeleton, written_skeleton, folded_skeleton, level, state) " +
            $"VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9) RETURNING {Columns}",
            Read, serviceId, uid, name, Fold(name), skeletons.InCapitals, skeletons.AsWritten, skeletons.Folded, level, state)[0];
    }

    /// <summary>
    /// Gives each name the skeletons that this build makes of it, when those stored were made from another look-alike table or in
    /// another way, or by a server that made none. A start with the same table only reads that it has been done.
    /// </summary>
    public int RefreshSkeletons()
    {
        const string MadeWith = "name_skeletons";
        var fingerprint = NameSkeleton.Fingerprint;
        if (db.Query("SELECT value FROM server_values WHERE name = ?1", row => row.GetString(0), MadeWith).FirstOrDefault() == fingerprint)
        {
            return 0;
        }

        var names = db.Query("SELECT id, name FROM accounts", row => (Id: row.GetInt64(0), Name: row.GetString(1)));
        foreach (var (id, name) in names)
        {
            var skeletons = NameSkeleton.Of(name);
            db.Execute(
                "UPDATE accounts SET skeleton = ?2, written_skeleton = ?3, folded_skeleton = ?4 WHERE id = ?1", id, skeletons.InCapitals,
                skeletons.AsWritten, skeletons.Folded);
        }

        db.Execute("INSERT OR REPLACE INTO server_values VALUES (?1, ?2)", MadeWith, fingerprint);
        return names.Count;
    }

    /// <summary>
    /// Stores an account's progress over what <paramref name="read"/> was read with, if its row still holds that name and progress and
    /// <paramref name="loginId"/> is still its newest login; the check and the write are one statement. Whether it stored.
    /// </summary>
    public bool SaveOver(Account read, long loginId, int level, string state) => db.Execute(
        """
        UPDATE accounts SET level = ?2, state = ?3
        WHERE id = ?1 AND name = ?4 AND state = ?5 AND (SELECT max(id) FROM logins WHERE account_id = ?1) = ?6
        """,
        read.Id, level, state, read.Name, read.State, loginId) == 1;

    public void Save(long id, int level, string state) =>
        db.Execute("UPDATE accounts SET level = ?2, state = ?3 WHERE id = ?1", id, level, state);

    public void Rename(long id, string name)
    {
        var skeletons = NameSkeleton.Of(name);
        db.Execute(
            "UPDATE accounts SET name = ?2, folded_name = ?3, skeleton = ?4, written_skeleton = ?5, folded_skeleton = ?6 WHERE id = ?1", id,
            name, Fold(name), skeletons.InCapitals, skeletons.AsWritten, skeletons.Folded);
    }

    /// <summary>Marks an account as deleted on a day, or with null takes the mark away.</summary>
    public void MarkDeleted(long id, int? day) => db.Execute("UPDATE accounts SET deleted_on_day = ?2 WHERE id = ?1", id, day);

    public void EraseDeletedBefore(int day) => db.Execute("DELETE FROM accounts WHERE deleted_on_day < ?1", day);

    private static string Fold(string name) => name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();

    private static Account Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3));
}
