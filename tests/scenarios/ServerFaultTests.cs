/*
 * Damages the server's storage beneath a running game and checks what the player is told. One test
 * makes the server's database connections refuse writes for a while, the other cuts an account's
 * stored state short while the server is down. SetQueryOnly reaches the connections through
 * ConnectionsOf, which searches the server's fields by reflection. Both tests look for the
 * expected entry in the error log and then clear it, since any error left fails the run.
 */
using System.Reflection;
using Microsoft.Data.Sqlite;
using Velmoria.Server.Hosting;

namespace Velmoria.Scenarios.Tests;

/// <summary>What a player sees of a server that is in trouble of its own: the truth, and the game goes on where it can.</summary>
public sealed class ServerFaultTests : Scenario
{
    private static GlobalData Data => GlobalData.pInstance;

    [Fact]
    public void AServerThatCannotWriteIsToldAsSuchAndThePlayerStaysInTheLobby() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        long packs = Data.GetItemCount(EItemType.EnergyPack30);
        SetQueryOnly(player.Game.Server, true);

        bool? used = null;
        GameClient.pInstance.Item_UseStaminaPack(1, isUsed => used = isUsed);
        run.ExpectBox(ClientTexts.ServerCannotWrite);
        // Answered with false, not dropped: the login survives the failed write, and the pack
        // count below must be unchanged.
        Assert.False(used);
        run.Answer();
        Assert.True(Player.IsInLobby);
        Assert.Equal(packs, Data.GetItemCount(EItemType.EnergyPack30));

        // Once the disk takes writes again, the same request goes through.
        SetQueryOnly(player.Game.Server, false);
        GameClient.pInstance.Item_UseStaminaPack(1, isUsed => used = isUsed);
        player.WaitUntil(() => used == true);
        Assert.Equal(packs - 1, Data.GetItemCount(EItemType.EnergyPack30));
        Assert.Contains(run.Errors, error => error.Contains("the database cannot be written", StringComparison.Ordinal));
        run.Errors.Clear();
    });

    [Fact]
    public void AnAccountThatTheServerCannotReadIsRefusedItsSignInWithASentence() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        string uid = Data.pUID;
        // The server must be down before its database file is edited from here.
        player.Game.StopServer();
        // Without pooling, disposing of the connection really closes the file before the server
        // opens it again.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(run.Folder, "data", "server", "velmoria.db")};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand damage = connection.CreateCommand();
            // Keeps the first half of the stored text, so 1,000 characters become 500 and the
            // state breaks off midway.
            damage.CommandText = "UPDATE accounts SET state = substr(state, 1, length(state) / 2) WHERE uid = $uid";
            damage.Parameters.AddWithValue("$uid", uid);
            Assert.Equal(1, damage.ExecuteNonQuery());
        }

        player.Game.StartServer();
        // Makes the client notice that its login is gone, which starts the way back to the title.
        GameClient.pInstance.Item_UseStaminaPack(1, null);
        run.BootUntil(() => Player.Sees(EPanelType.MessageBox));
        run.ExpectBox(Manager_Table.GetText(ClientTexts.NotLoggedIn));
        run.Answer();

        // Each try is told the same, and never reaches the lobby on an account that is not the player's.
        for (int i = 0; i < 2; i++)
        {
            run.BootUntil(() => Player.Sees(EPanelType.MessageBox));
            run.ExpectBox(BootTexts.AccountUnreadable);
            run.Answer();
        }

        Assert.False(Player.IsInLobby);
        // Two refused sign-ins, yet exactly one error that names the account.
        Assert.Single(run.Errors, error => error.Contains($"The account {uid} (", StringComparison.Ordinal));
        run.Errors.Clear();
    });

    /// <summary>As a full or read-only disk does, SQLite then turns down every write of the server's connections.</summary>
    private static void SetQueryOnly(GameServer server, bool isQueryOnly)
    {
        foreach (SqliteConnection connection in ConnectionsOf(server, []))
        {
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = $"PRAGMA query_only = {(isQueryOnly ? 1 : 0)}";
            command.ExecuteNonQuery();
        }
    }

    private static IEnumerable<SqliteConnection> ConnectionsOf(object owner, HashSet<object> seen)
    {
        // A connection is a result in itself, and its own fields are not searched.
        if (owner is SqliteConnection connection)
        {
            return [connection];
        }

        // The set stops the search from circling through objects that refer to each other. Only
        // objects of the server's own assembly are opened, so a connection is found when a chain
        // of such objects leads to it, but not inside a framework collection.
        if (!seen.Add(owner) || owner.GetType().Assembly != typeof(GameServer).Assembly)
        {
            return [];
        }

        // OfType drops the fields that are null, which the recursion could not take.
        return owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Select(field => field.GetValue(owner))
            .OfType<object>()
            .SelectMany(value => ConnectionsOf(value, seen));
    }
}
