/*
 * Drives the shop by scripted taps and compares what its panels show with the account data in
 * GlobalData. Each scenario seeds a stocked account before the start, enters the lobby and opens
 * the shop from the main menu. One claims from a full gauge beside one that is not full, then
 * follows a pub guest to the detail panel. The other spends a video offer in a popup above the
 * shop and then presses the shop's own row for it.
 */
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Scenarios.Tests;

public sealed class ShopScreenTests : Scenario
{
    private static GlobalData Data => GlobalData.pInstance;

    [Fact]
    public void EachFullGaugeClaimsItsOwnBoxAndAPubGuestShowsWhoItIs() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked.With(account =>
        {
            // The random gauge starts seven past its full mark and the pick gauge one short, so
            // one claim is open and the other closed. The claim takes off one full gauge, which
            // leaves the 7 that is checked below.
            account.Player.Shop.Pity[EItemType.LegendGuardianRandomBox] = account.Tables.Int(Tuning.PityLegendRandom) + 7;
            account.Player.Shop.Pity[EItemType.LegendGuardianPickBox] = account.Tables.Int(Tuning.PityLegendPick) - 1;
        }));
        player.EnterLobby();
        player.Tap(EPanelType.MainMenu, "Shop/Off");

        // Both legend gauges sit on one card, and a claim must take the box of the gauge that was pressed.
        player.Tap(EPanelType.Shop, "Tab1");
        Assert.False(Player.CanPress(EPanelType.Shop_Character, $"{EItemType.LegendGuardianPickBox}/Claim"));
        (long randoms, long picks) = (Data.GetItemCount(EItemType.LegendGuardianRandomBox), Data.GetItemCount(EItemType.LegendGuardianPickBox));
        player.Tap(EPanelType.Shop_Character, $"{EItemType.LegendGuardianRandomBox}/Claim");
        player.WaitFor(EPanelType.RewardBox);
        player.Back();
        // Comparing both counts at once catches a claim that gives the wrong box as well as one
        // that gives both.
        Assert.Equal((randoms + 1, picks), (Data.GetItemCount(EItemType.LegendGuardianRandomBox), Data.GetItemCount(EItemType.LegendGuardianPickBox)));
        Assert.Equal($"7/{Tuning.PityLegendRandom.Long}", GaugeText(EItemType.LegendGuardianRandomBox));
        Assert.False(Player.CanPress(EPanelType.Shop_Character, $"{EItemType.LegendGuardianRandomBox}/Claim"));

        player.Tap(EPanelType.Shop, "Tab0");
        RectNode portrait = Player.Find(EPanelType.Shop_SpacePub, "CharInfo").First(Player.CanReach);
        // The key is read from the slot around the portrait before the tap, so the detail panel is
        // compared with what the pub offered.
        int offered = portrait.GetComponentInParents<UICom_Shop_SpacePub_Slot>()!.pSlotInfo!._characterDataKey;
        player.Tap(portrait);
        player.WaitFor(EPanelType.GuardianDetail);
        Assert.Equal(offered, Manager_UI.pInstance.GetPanel<UIPanel_GuardianDetail>(EPanelType.GuardianDetail).pTableInfo._key);
    });

    [Fact]
    public void AVideoOfferUsedUpFromTheStaminaPopupSendsNothingFromTheShopRowThatStillShowsIt() => Play(static run =>
    {
        const int videoOffer = 1191003;
        Player player = run.Start(Profile.Stocked.With(account => account.Player.Shop.AdTakesToday[videoOffer] = 2));
        player.EnterLobby();
        player.Tap(EPanelType.MainMenu, "Shop/Off");
        player.Tap(EPanelType.Shop, "Tab2");
        player.WaitFor(EPanelType.Shop_Asset);
        player.Scroll(Manager_UI.pInstance.GetPanel(EPanelType.Shop_Asset)!.Node.GetComponentInChildren<ScrollView>()!.RectNode, 40);
        Assert.True(Player.CanPress(EPanelType.Shop_Asset, $"{videoOffer}/Buy"));

        // The stamina popup over the shop takes the last video of the day; the row below is not redrawn.
        Manager_UI.pInstance.ShowPanel(EPanelType.AskBuyStamina);
        player.Tap(EPanelType.AskBuyStamina, "Video/Button");
        player.Tap(EPanelType.MessageBox, "Confirm");
        player.WaitFor(EPanelType.RewardBox);
        // Two takes were seeded, so the one in the popup makes three.
        Assert.Equal(3, Data.pDataShop.pAssetInfo.pDicFreeBuyCount[videoOffer].Ad);
        player.Back();
        player.Back();
        player.WaitUntil(() => !Player.Sees(EPanelType.AskBuyStamina));

        player.Tap(EPanelType.Shop_Asset, $"{videoOffer}/Buy");
        // The half second gives a message box time to open; checked at once, its absence would
        // prove little.
        player.Wait(0.5f);
        Assert.False(Player.Sees(EPanelType.MessageBox));
        Assert.False(Player.CanPress(EPanelType.Shop_Asset, $"{videoOffer}/Buy"));
    });

    /// <summary>
    /// Both calls of Single throw unless one card bears the box's name and one label in it holds a
    /// slash, as in "7/" and the full mark.
    /// </summary>
    private static string GaugeText(EItemType box) =>
        Player.Find(EPanelType.Shop_Character, $"{box}").Single().GetComponentsInChildren<Label>().Select(label => label.Text).Single(text => text.Contains('/'));
}
