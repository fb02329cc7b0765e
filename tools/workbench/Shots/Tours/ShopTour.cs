/*
 * Visits the shop tab by tab, buying or drawing in each and picturing the steps. Walk opens the
 * shop and runs Pub first, because it taps no tab and relies on the one that the shop opens with;
 * Draws, Supplies and Packages each tap their own. TakeFromStore carries a purchase from its popup
 * through the store's message box to the rewards.
 */
namespace Velmoria.Workbench;

/// <summary>The shop's four tabs, buying something in each.</summary>
internal sealed class ShopTour : Tour
{
    private static GlobalData Data => GlobalData.pInstance;

    protected override void Walk()
    {
        Player.Tap(EPanelType.MainMenu, "Shop/Off");
        Shoot(EPanelType.Shop);
        Pub();
        Draws();
        Supplies();
        Packages();
    }

    private void Pub()
    {
        Player.Tap(EPanelType.Shop_SpacePub, "question");
        Shoot(EPanelType.Shop_SpacePub_Tip);
        Player.Back();
        Player.Tap(EPanelType.Shop_SpacePub, "Reset");
        Player.Wait(1);
        Player.Tap(EPanelType.Shop_SpacePub, "ScoutAll");
        // The short settling time catches the scouting while it is under way; the picture after
        // the wait allows three seconds for it to finish.
        Shoot(EPanelType.Shop_SpacePub, "scouting", 0.4f);
        // The count must be exactly 1, so the pub must not have been reset on this account before
        // the tour.
        Player.WaitUntil(() => Data.pDataShop.pSpacePubInfo.pResetCount == 1);
        Shoot(EPanelType.Shop_SpacePub, settleSeconds: 3);
    }

    private void Draws()
    {
        Player.Tap(EPanelType.Shop, "Tab1");
        Shoot(EPanelType.Shop_Character);
        Player.Tap(EPanelType.Shop_Character, "Rates");
        Shoot(EPanelType.Shop_Character_ProbabilityTable);
        Player.Back();
        Player.Tap(EPanelType.Shop_Character, "Normal/Draw1");
        Shoot(EPanelType.Shop_Character_AskBuyNormal);
        Player.Tap(EPanelType.Shop_Character_AskBuyNormal, "Draw1");
        Shoot(EPanelType.Shop_Character_GachaResult, "one", 1.5f);
        Player.Back();

        // Noted before either advanced draw, so that the check below covers both of them.
        long tickets = Data.GetItemCount(EItemType.AdvancedGuardianTicket);
        Player.Tap(EPanelType.Shop_Character, "Advanced/Draw1");
        Shoot(EPanelType.Shop_Character_AskBuyAdvanced);
        Player.Tap(EPanelType.Shop_Character_AskBuyAdvanced, "Draw10");
        Shoot(EPanelType.Shop_Character_GachaResult, "revealing", 0.5f);
        Player.Tap(EPanelType.Shop_Character_GachaResult, "Draw10");
        Shoot(EPanelType.Shop_Character_GachaResult, settleSeconds: 6);
        // Ten tickets go from the popup and ten more from the result panel's own button, so 50
        // tickets must fall to 30. The account needs at least 20 to begin with.
        Player.WaitUntil(() => Data.GetItemCount(EItemType.AdvancedGuardianTicket) == tickets - 20);
        Player.Back();

        Player.Tap(EPanelType.Shop_Character, "PointShop");
        Shoot(EPanelType.Shop_Character_GPShop);
        Player.Tap(EPanelType.Shop_Character_GPShop, "Buy");
        CloseRewards();
        Player.Back();
    }

    private void Supplies()
    {
        Player.Tap(EPanelType.Shop, "Tab2");
        Shoot(EPanelType.Shop_Asset);
        Player.Tap(EPanelType.Shop_Asset, "1191001/Buy");
        CloseRewards();
        Player.Tap(EPanelType.Shop_Asset, "1192001/Buy");
        TakeFromStore(EPanelType.Shop_Asset_AskBuyRubyFromCash);
        Player.WaitUntil(() => !Player.Find(EPanelType.Shop_Asset, "1192001").Any(), what: "the first-time bundle to leave the shelf");

        Player.Scroll(Player.Find(EPanelType.Shop_Asset, "Scroll").First(), 60);
        Shoot(EPanelType.Shop_Asset, "end");
        Player.Tap(EPanelType.Shop_Asset, "1193003/Buy");
        // Takes as many as the popup allows, so that the last picture of this tab can show the
        // item sold out.
        Player.Tap(EPanelType.Shop_Asset_AskBuyStamina, "Max");
        Shoot(EPanelType.Shop_Asset_AskBuyStamina);
        Player.Tap(EPanelType.Shop_Asset_AskBuyStamina, "Confirm");
        CloseRewards();
        Shoot(EPanelType.Shop_Asset, "sold_out");
    }

    private void Packages()
    {
        Player.Tap(EPanelType.Shop, "Tab3");
        Shoot(EPanelType.Shop_Package);
        Player.Tap(EPanelType.Shop_Package, "Buy");
        TakeFromStore(EPanelType.Shop_Package_NormalSlot_AskBuy);
        Shoot(EPanelType.Shop_Package, "bought");
        Player.Scroll(Player.Find(EPanelType.Shop_Package, "Scroll").First(), 60);
        // Buttons on this tab share the name Buy, so the index tells them apart. If the packages
        // on the shelf change, it may point at another kind, and the limited popup awaited next
        // would not open.
        Player.Tap(EPanelType.Shop_Package, "Buy", index: 3);
        TakeFromStore(EPanelType.Shop_Package_LimitedSlot_AskBuy);
        Shoot(EPanelType.Shop_Package, "limited");
    }

    private void TakeFromStore(EPanelType popup)
    {
        Shoot(popup);
        Player.Tap(popup, "Buy");
        Shoot(EPanelType.MessageBox, "store");
        Player.Tap(EPanelType.MessageBox, "Confirm");
        CloseRewards();
        // The popup is awaited last, after the rewards are closed, so that the caller's next tap
        // or picture meets the shop itself.
        Player.WaitUntil(() => !Player.Sees(popup));
    }
}
