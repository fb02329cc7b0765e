namespace Velmoria.Server.Storage;

/// <summary>The purchases table, which remembers every purchase id that the store has honoured.</summary>
internal readonly struct PurchaseRows(Transaction db)
{
    public string? ProductOf(long accountId, string purchaseId) => db.Query(
        "SELECT product FROM purchases WHERE account_id = ?1 AND purchase_id = ?2",
        row => row.GetString(0), accountId, purchaseId).FirstOrDefault();

    public int Count(long accountId) =>
        db.Query("SELECT count(*) FROM purchases WHERE account_id = ?1", row => row.GetInt32(0), accountId)[0];

    public void Add(long accountId, string purchaseId, string product) =>
        db.Execute("INSERT INTO purchases VALUES (?1, ?2, ?3)", accountId, purchaseId, product);
}
