/*
 * Boots the game with settings that the server hands out, such as maintenance, a required version
 * or a notice, and checks how start-up reacts. Each test passes its settings through
 * GameRun.Configured, then answers the boxes that come up and looks at whether the game quit,
 * which links it opened or which panel it reached.
 */
using Velmoria.Engine.Storage;

namespace Velmoria.Scenarios.Tests;

public sealed class ConfigurationTests : Scenario
{
    [Fact]
    public void MaintenanceStopsTheBootAndItsBoxQuits() => Play(static run =>
    {
        Player player = run.Start(adjust: GameRun.Configured(("maintenance", "TRUE"), ("maintenance_msg_en", @"Closed\r\ntoday")));
        run.ExpectBox("Closed\r\ntoday");
        Assert.False(player.Game.HasQuit);
        run.Answer();
        player.Wait(5);
        Assert.True(player.Game.HasQuit);
        Assert.Equal(["log_title"], run.Events);
    });

    [Fact]
    public void AnOutdatedClientIsSentToTheStoreButNeverToAProgram()
    {
        Play(static run => Assert.Equal([new Uri("https://store.example/velmoria")], RunOutdated(run, "https://store.example/velmoria")));
        // The box still comes up, but its answer must open nothing, as the address is not a web
        // address.
        Play(static run => Assert.Empty(RunOutdated(run, "file:///bin/sh")));
    }

    [Fact]
    public void TheNoticeSurvivesABadDateAndCanBePutOffForTheDay() => Play(static run =>
    {
        Player player = run.Start(Profile.New, GameRun.Configured(("notice_to", "2099-01-01 00:00:00"), ("notice_en", "Hello")));
        // The stored text matches the notice, so the stored date decides, and that one cannot be
        // read as a date.
        Preferences.SetString(UIPanel_NoticeBox.NoticeKey, "Hello");
        Preferences.SetString(UIPanel_NoticeBox.NoticeDateKey, "the day before");
        Assert.True(IsNoticeShown());
        player.Tap(EPanelType.NoticeBox, "Off");
        player.Tap(EPanelType.NoticeBox, "Ok");
        player.EnterLobby();

        GameClient.pInstance.GoToLogoScene("");
        Assert.False(IsNoticeShown());

        // Putting off lasts for the day by the game's clock, so one day on the notice is due
        // again.
        player.Game.Clock.Advance(TimeSpan.FromDays(1));
        GameClient.pInstance.GoToLogoScene("");
        Assert.True(IsNoticeShown());

        bool IsNoticeShown()
        {
            // Stops at the lobby too, or a boot without a notice would never end the wait.
            run.BootUntil(() => Player.Sees(EPanelType.NoticeBox) || Player.IsInLobby);
            return Player.Sees(EPanelType.NoticeBox);
        }
    });

    private static List<Uri> RunOutdated(GameRun run, string marketUrl)
    {
        Player player = run.Start(adjust: GameRun.Configured(("version_aos", "13"), ("marketurl_aos", marketUrl)));
        run.ExpectBox(BootTexts.Outdated);
        run.Answer();
        player.Wait(5);
        Assert.Equal(["log_title"], run.Events);
        return player.Game.OpenedLinks;
    }
}
