/*
 * Drives the pass panel as a player would, tapping buttons by panel and path and taking pictures
 * on the way. Walk is one ordered sequence, since each tap needs the panel that the step before it
 * left open, and TakeFromStore handles the purchase popup. The outcome is checked against the data
 * only at the end, after a new login.
 */
namespace Velmoria.Workbench;

/// <summary>The three passes: a free column, a second helping for an ad, the premium line bought and taken.</summary>
internal sealed class PassTour : Tour
{
    private static IEnumerable<PassItemInfo> Reached => GlobalData.pInstance.pDataPass.GetTrack(EPassType.Stage).Where(step => step.pIsReached);

    protected override void Walk()
    {
        Player.Tap(EPanelType.Lobby, "Pass");
        Shoot(EPanelType.Pass);
        Player.Tap(EPanelType.Pass, "Premium");
        Player.WaitFor(EPanelType.AssetInfo);
        Player.Back();

        Player.Tap(EPanelType.Pass, "Free/Button");
        CloseRewards();
        Player.Tap(EPanelType.Pass, "Free/Button");
        Player.Tap(EPanelType.MessageBox, "Confirm");
        CloseRewards();

        Player.Tap(EPanelType.Pass, "BuyPremium");
        TakeFromStore();
        Shoot(EPanelType.Pass, "premium");
        Player.Tap(EPanelType.Pass, "Premium/Button");
        CloseRewards();

        Player.Tap(EPanelType.Pass, "Tab1/Off");
        Player.Tap(EPanelType.Pass, "Tip");
        Shoot(EPanelType.Pass, "energy");
        Player.Tap(EPanelType.Pass, "Tab2/Off");
        Shoot(EPanelType.Pass, "gems");

        Player.LogInAgain();
        // The single ad flag matches the second tap on the free button. All is also true of an
        // empty list, but the count of one rules that out.
        Player.WaitUntil(() => Reached.All(step => step._isTakenFree && step._isTakenPremium) && Reached.Count(step => step._isTakenAd) == 1);
    }

    private void TakeFromStore()
    {
        Shoot(EPanelType.Pass_AskBuy);
        Player.Tap(EPanelType.Pass_AskBuy, "Buy");
        Player.Tap(EPanelType.MessageBox, "Confirm");
        Player.WaitUntil(() => !Player.Sees(EPanelType.Pass_AskBuy));
    }
}
