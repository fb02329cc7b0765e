namespace Velmoria.Server.Accounts;

/// <summary>Reads and writes accounts directly, for tools and tests in the server's own process. No client can reach it.</summary>
public sealed class AccountAdmin
{
    private readonly World _world;

    internal AccountAdmin(World world) => _world = world;

    /// <summary>Changes the account of a guest credential, creating it first if need be. A client sees that at its next load.</summary>
    public void Edit(string guestToken, Action<AccountEditor> edit) => _world.Database.Transact(db =>
    {
        var serviceId = Credentials.ServiceIdOf(guestToken);
        var account = db.Accounts.Find(serviceId) ?? NewAccount.Create(_world, db, serviceId);
        return Call.Run(_world, db, account, call =>
        {
            edit(new AccountEditor(call));
            return true;
        });
    });

    /// <summary>A copy of the progress stored for a guest credential, or null if it has never logged in.</summary>
    public Player? Read(string guestToken) =>
        _world.Database.Read(db => db.Accounts.Find(Credentials.ServiceIdOf(guestToken))) is { } account
            ? PlayerJson.Read(account.State)
            : null;
}
