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
        Assert.Equal((randoms + 1, picks), (Data.GetItemCount(EItemType.LegendGuardianRandomBox), Data.GetItemCount(EItemType.LegendGuardianPickBox)));
        Assert.Equal($"7/{Tuning.PityLegendRandom.Long}", GaugeText(EItemType.LegendGuardianRandomBox));
        Assert.False(Player.CanPress(EPanelType.Shop_Character, $"{EItemType.LegendGuardianRandomBox}/Claim"));

        player.Tap(EPanelType.Shop, "Tab0");
        RectNode portrait = Player.Find(EPanelType.Shop_SpacePub, "CharInfo").First(Player.CanReach);
        int offered = portrait.GetComponentInParents<UICom_Shop_SpacePub_Slot>()!.pSlotInfo!._characterDataKey;
        player.Tap(portrait);
        player.WaitFor(EPanelType.GuardianDetail);
        Assert.Equal(offered, Manager_UI.pInstance.GetPanel<UIPanel_GuardianDetail>(EPanelType.GuardianDetail).pTableInfo._key);
    });

    private static string GaugeText(EItemType box) =>
        Player.Find(EPanelType.Shop_Character, $"{box}").Single().GetComponentsInChildren<Label>().Select(label => label.Text).Single(text => text.Contains('/'));
}
