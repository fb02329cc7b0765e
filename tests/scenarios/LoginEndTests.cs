/*
 * Drives a client that already stands in the lobby through a server restart, a rival login, the
 * turn of the day, a blocked account and a return to the title. The login tests use UsePack as a
 * probe: true means that the server accepted the request, null that the callback was not made.
 * After a lost login, ReturnThroughTheTitle answers the message box, enters the lobby again and
 * probes once more. That last probe spends one energy pack, which is why those tests expect packs
 * - 1 afterwards.
 */
using Velmoria.Engine.UI;
using Velmoria.Server.Settings;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Scenarios.Tests;

/// <summary>What happens on the server's side while the player stands in the lobby.</summary>
public sealed class LoginEndTests : Scenario
{
    private static GlobalData Data => GlobalData.pInstance;

    [Fact]
    public void ALoginOutlastsARestartAndACallIntoTheGapLeadsToTheTitle() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        // Kept for comparison: the same key after the restart shows that the client carried on
        // with its old login and did not sign in again.
        long key = Data.pPacketSecretKey;
        player.Game.StopServer();
        player.Game.StartServer();
        player.Wait(1);
        Assert.True(UsePack(player));
        Assert.Equal(key, Data.pPacketSecretKey);

        // Counted while the server still runs. The call into the gap must cost nothing and the
        // repeated call one pack, so 10 packs would end as 9.
        long packs = Data.GetItemCount(EItemType.EnergyPack30);
        player.Game.StopServer();
        // Null and not false: the caller hears nothing of a call that meets a stopped server.
        Assert.Null(UsePack(player));
        player.Game.StartServer();
        ReturnThroughTheTitle(run, ClientTexts.Disconnected);
        Assert.Equal(packs - 1, Data.GetItemCount(EItemType.EnergyPack30));
        // Errors left in the run make its process exit with 1, so those that the stopped server
        // caused are dropped once the checks are through.
        run.Errors.Clear();
    });

    [Fact]
    public void ASecondLoginEndsTheFirstAtItsNextCall() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        ISignInService guest = ClientSettings.pCurrent.pSignInService;
        // Carries the user id of the running client's own guest, so that this login competes for
        // the same account.
        var login = new Login { pGameServiceId = guest.pUserId, pFirebaseToken = Profile.GuestToken, pOS = "aos", pLanguage = "en" };
        using RpcChannel channel = RpcChannelProvider.Default.Open("localhost", player.Game.Server.Port);
        Task<Login_Response> second = RpcClient.Create<IService_Account>(channel).Login(login);
        // Polled through the player instead of blocking on the task. The second login must be
        // complete before the first client makes its next call.
        player.WaitUntil(() => second.IsCompleted);

        long packs = Data.GetItemCount(EItemType.EnergyPack30);
        Assert.Null(UsePack(player));
        ReturnThroughTheTitle(run, ClientTexts.LoggedInElsewhere);
        Assert.Equal(packs - 1, Data.GetItemCount(EItemType.EnergyPack30));
    });

    [Fact]
    public void AtMidnightTheRefusedEntryBringsTheNewDayAndThenWorks() => Play(static run =>
    {
        // Two minutes before midnight UTC: the day turns after 120 seconds, within the 150 that
        // the wait below allows.
        Player player = run.Start(Profile.Stocked, options => options with { StartTime = new(2027, 1, 5, 23, 58, 0, TimeSpan.Zero) });
        player.EnterLobby();
        // The mine is entered before its tickets are counted, and the new day must then show as
        // exactly one ticket more.
        GameClient.pInstance.ModeMine_Enter(null);
        player.Tap(EPanelType.Lobby, "Mode");
        player.Tap(EPanelType.Mode, "Tower");
        (int tickets, int refreshes) = (Data.pDataContentModeMine.pTicket, Data.pDayRefreshCount);

        // The day is fetched as it turns, before any entry could be refused for it.
        player.WaitUntil(() => Data.pDayRefreshCount > refreshes, seconds: 150);
        player.Wait(0.5f);
        // The refresh runs unseen: the player stays in the lobby, with neither a wait panel nor a
        // message box in the way.
        Assert.True(Player.IsInLobby && !Player.Sees(EPanelType.Wait) && !Player.Sees(EPanelType.MessageBox));
        Assert.Contains(Manager_UI.pInstance.Node.GetComponentsInChildren<Label>(), label => label.Text == Manager_Table.GetText(ClientTexts.Refreshed));
        Assert.Equal(tickets + 1, Data.pDataContentModeMine.pTicket);
        Assert.Empty(Drift.Find(player.Game));
        // The gift opens over the tower panel and has to be closed before Enter can be tapped.
        TakeTheDaysGift(player);

        player.Tap(EPanelType.Mode_Tower, "Enter");
        player.WaitForOpening();
    });

    [Fact]
    public void ADayThatTheClientSleptThroughIsFetchedOnWakingSoThatTheEntryWorks() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        player.Tap(EPanelType.Lobby, "Mode");
        player.Tap(EPanelType.Mode, "Tower");
        // Jumps a whole day at once, unlike the midnight test, which lets the last two minutes
        // run.
        player.Game.Clock.Advance(TimeSpan.FromDays(1));
        player.Wait(0.5f);
        Assert.True(Data.pIsReceivedDayRefresh);
        TakeTheDaysGift(player);

        player.Tap(EPanelType.Mode_Tower, "Enter");
        player.WaitForOpening();
    });

    [Fact]
    public void ABlockedAccountIsRefusedAPurchaseAndSentToTheTitleByItsProgress() => Play(static run =>
    {
        // The test keeps this object and hands the same one to the server, so that an account can
        // be blocked while the server runs.
        ServerSettings settings = SettingsFile.Defaults();
        Player player = run.Start(Profile.Stocked, options => options with { AdjustServer = server => server with { Settings = settings } });
        player.EnterLobby();
        // Only now, after the login: the uid is known and the player is already in the lobby.
        settings.BlockedUids.Add(Data.pUID);

        // A purchase is refused like any other request, but claiming a mission ends the login.
        bool? bought = null;
        GameClient.pInstance.Perk_Buy(EItemType.Gold, Data.pDataPerk.pPerkInfos[0]._tableInfo._key, isSuccess => bought = isSuccess);
        run.ExpectBox(ClientTexts.ServerError);
        // False, so the callback was made and told of the refusal. The mission's callback further
        // down stays null, because that refusal leads to the title instead.
        Assert.False(bought);
        run.Answer();

        bool? taken = null;
        GameClient.pInstance.Mission_TakeReward(Data.pDataMission.pMissionNum, isSuccess => taken = isSuccess);
        player.WaitFor(EPanelType.Title);
        Assert.Null(taken);
        Assert.Equal("", Data.pPacketErrMsg);
        Assert.False(Player.Sees(EPanelType.MessageBox));
    });

    [Fact]
    public void NoLobbyPanelFollowsThePlayerToTheTitle() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        Manager_UI.pInstance.ShowPanel(EPanelType.AttPower);
        GameClient.pInstance.GoToLogoScene("");
        player.WaitFor(EPanelType.Title);
        Assert.False(Player.Sees(EPanelType.TopMenu));
    });

    /// <returns>What the callback was told; null when it was not made.</returns>
    private static bool? UsePack(Player player)
    {
        bool? result = null;
        GameClient.pInstance.Item_UseStaminaPack(1, isSuccess => result = isSuccess);
        // One step is all the time that a reply gets; without a callback by then, the result stays
        // null.
        player.Game.Step();
        return result;
    }

    /// <summary>Ends with the call that failed, made again.</summary>
    private static void ReturnThroughTheTitle(GameRun run, int messageKey)
    {
        // The box may come up only while the client boots again, so the run is driven as a boot
        // until it shows.
        run.BootUntil(() => Player.Sees(EPanelType.MessageBox));
        run.ExpectBox(Manager_Table.GetText(messageKey));
        Assert.False(Player.Sees(EPanelType.Wait));
        run.Answer();
        run.Player.EnterLobby();
        // Spends a pack, which callers have to include in their counts.
        Assert.True(UsePack(run.Player));
    }

    /// <summary>Closes the new day's gift, which the lobby hands out over whatever is open.</summary>
    private static void TakeTheDaysGift(Player player)
    {
        // The order is fixed: going back from the event panel brings up the reward box, which
        // needs a Back of its own.
        player.WaitFor(EPanelType.Event);
        player.Back();
        player.WaitFor(EPanelType.RewardBox);
        player.Back();
    }
}
