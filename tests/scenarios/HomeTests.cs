namespace Velmoria.Scenarios.Tests;

public sealed class HomeTests : Scenario
{
    [Fact]
    public void ALockedTabOnlySaysWhyAndAnAdAnswersExactlyOnce() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        player.EnterLobby();
        player.Tap(EPanelType.MainMenu, "Equipment/Lock");
        Assert.True(Player.IsAtHome);
        Assert.False(Player.CanPress(EPanelType.Lobby, "Mode"));

        List<bool> answers = [];
        foreach (Action close in new Action[] { () => run.Answer("Confirm"), () => run.Answer("Cancel"), player.Back })
        {
            Manager_Ads.pInstance.ShowAd(answers.Add);
            run.ExpectBox("no ads");
            close();
            player.Wait(1);
        }

        GlobalData.pInstance.pFreeAdRemainTime = 60;
        Manager_Ads.pInstance.ShowAd(answers.Add);
        Assert.Equal([true, false, false, true], answers);
        Assert.True(Player.IsAtHome);
    });
}
