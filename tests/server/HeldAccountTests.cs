using System.Reflection;
using System.Text.Json;
using Velmoria.Server.Calls;
using Velmoria.Server.Hosting;
using Velmoria.Server.Players;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Tests;

/// <summary>A login's account is held decoded between its calls, and answers as the store would.</summary>
public sealed class HeldAccountTests : TestServer
{
    private World World => (World)typeof(GameServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;

    private HeldAccounts Held => World.Database.Held;

    [Fact]
    public async Task A_held_account_is_let_go_by_any_other_change_of_its_row_or_its_logins()
    {
        var guest = await NewGuest();
        var rubies = (await guest.Info()).pPlayerAssetInfo.pRuby;
        Assert.Equal(1, Held.Count);

        // A change that its calls did not make, in the writer's turn.
        guest.Edit(account => account.Player.Items.Add(EItemType.Ruby, 5));
        Assert.Equal(0, Held.Count);
        Assert.Equal(rubies + 5, (await guest.Info()).pPlayerAssetInfo.pRuby);

        // Its own write holds what it stored, and the next call builds on that.
        await guest.Player.AgreeTerms(guest.Key);
        Assert.Equal(1, Held.Count);
        guest.Edit(account => account.Player.Items.Add(EItemType.Ruby, 1));
        await guest.Item.ItemUseAdFree(guest.Key, 1).Refused(EErrorCode.Item__UseAdFree);
        Assert.Equal(rubies + 6, (await guest.Info()).pPlayerAssetInfo.pRuby);
        Assert.True(guest.Stored.HasAgreedToTerms);

        // A new login of the account puts out the one that was held.
        var again = await LogIn(guest.Token);
        await guest.Player.GetInfo(guest.Key).EndsLogin(EErrorCode.Server__AlreadyLogged);
        Assert.Equal(rubies + 6, (await again.Info()).pPlayerAssetInfo.pRuby);

        // A key that is not the login's is turned away as before, and leaves the account held for the login.
        await again.Player.GetInfo(again.Key + 2).EndsLogin(EErrorCode.Server__NotLogged);
        Assert.Equal(1, Held.Count);
        await again.Info();
    }

    [Fact]
    public async Task A_row_changed_by_any_statement_of_the_writer_puts_out_what_was_held_of_it()
    {
        var guest = await NewGuest();
        await guest.Info();
        WriterSql("UPDATE accounts SET name = 'Zed' WHERE uid = ?1", guest.Login.pUID);
        Assert.Equal("Zed", (await guest.Info()).pPlayerInfo.pPlayerName);

        WriterSql("DELETE FROM accounts WHERE uid = ?1", guest.Login.pUID);
        await guest.Player.GetInfo(guest.Key).EndsLogin(EErrorCode.Server__NotLogged);
    }

    [Fact]
    public void A_key_taken_out_of_a_dictionary_leaves_it_as_a_fresh_decode_would_be()
    {
        var kept = new Dictionary<int, int> { [1] = 1, [2] = 2, [3] = 3 };
        Assert.True(kept.RemoveInOrder(2));
        Assert.False(kept.RemoveInOrder(9));
        var decoded = JsonSerializer.Deserialize<Dictionary<int, int>>(JsonSerializer.Serialize(kept))!;

        kept[4] = 4;
        decoded[4] = 4;
        Assert.Equal([1, 3, 4], kept.Keys);
        Assert.Equal(decoded.Keys, kept.Keys);
    }

    private void WriterSql(string sql, params object?[] arguments) => World.Database.Transact(db => db.Execute(sql, arguments));
}
