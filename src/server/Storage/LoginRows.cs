namespace Velmoria.Server.Storage;

/// <summary>The logins table, which holds hashes only. An account's newest login is its live one.</summary>
internal readonly struct LoginRows(Transaction db)
{
    /// <summary>A few replaced logins are kept, so that their holders can be told why they were put out.</summary>
    private const int KeptPerAccount = 8;

    public void Add(long accountId, byte[] tokenHash, byte[] keyHash)
    {
        db.Execute("INSERT INTO logins (account_id, token_hash, key_hash) VALUES (?1, ?2, ?3)", accountId, tokenHash, keyHash);
        db.Execute(
            "DELETE FROM logins WHERE id IN (SELECT id FROM logins WHERE account_id = ?1 ORDER BY id DESC LIMIT -1 OFFSET ?2)",
            accountId, KeptPerAccount);

        // Its new login puts out the one that its account may be held for.
        db.AccountChanged?.Invoke(accountId);
    }

    public (long Id, long AccountId, byte[] KeyHash, bool IsLive)? Find(byte[] tokenHash) => db.Query<(long, long, byte[], bool)?>(
        """
        SELECT id, account_id, key_hash, id = (SELECT max(id) FROM logins WHERE account_id = login.account_id)
        FROM logins AS login WHERE token_hash = ?1
        """,
        row => (row.GetInt64(0), row.GetInt64(1), row.GetFieldValue<byte[]>(2), row.GetBoolean(3)),
        tokenHash).FirstOrDefault();
}
