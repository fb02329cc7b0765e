/*
 * Uses the lobby's chat, menu, coupon field, offers and ad-free badge, and pictures each. Chat and
 * Coupon act through the interface and wait for the client's data to show the result. Offers
 * instead writes offers and ad-free time straight into the client's state and sends the matching
 * messages, so it comes last and logs in again to drop them.
 */
using Observer;
using Observer.Msgs;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Input;
using Velmoria.Engine.Text;

namespace Velmoria.Workbench;

/// <summary>The home's own widgets: chat, menu and coupon, offers and the ad-free badge.</summary>
internal sealed class HomeTour : Tour
{
    private static GlobalData State => GlobalData.pInstance;

    protected override void Walk()
    {
        Chat();
        Coupon();
        Offers();
    }

    private void Chat()
    {
        Player.Tap(EPanelType.Lobby, "ChatInput");
        foreach (string line in (string[])["Hello, Velmoria!", "<size=90>Not so loud", "How do you get past the boss of chapter 13? It keeps twisting my whole board."])
        {
            Player.Type(line);
            Player.Press(Key.Enter);
            // The newest entry comes first. Only its end is compared, as other text may precede
            // the line, and in the form RichText.Isolate gives, since one sample contains a tag.
            Player.WaitUntil(() => State.pDataChat.pChatLogs is [string newest, ..] && newest.EndsWith(RichText.Isolate(line), StringComparison.Ordinal));
            Player.Wait(1);
        }

        Shoot(EPanelType.Lobby, "typing");
        Player.TapAt(Screen.Size / 2);
    }

    private void Coupon()
    {
        Player.Tap(EPanelType.Lobby, "Menu");
        Shoot(EPanelType.Lobby, "menu");
        Player.Tap(EPanelType.Lobby, "Notice");
        Shoot(EPanelType.NoticeBox);
        Player.Back();

        int mails = State.pDataMail.pMails.Count;
        Player.Tap(EPanelType.Lobby, "Coupon");
        // One letter short, so that the first try can be pictured as refused. The letter typed
        // later completes the code, and a new mail shows that it was accepted.
        Player.Type("VELMORI");
        Player.Tap(EPanelType.Lobby, "Redeem");
        Shoot(EPanelType.Lobby, "coupon");
        Player.Type("A");
        Player.Tap(EPanelType.Lobby, "Redeem");
        Player.WaitUntil(() => State.pDataMail.pMails.Count > mails);
        Player.Wait(2.5f);
        Player.Back();
    }

    private void Offers()
    {
        foreach (_119_shop_Hooking.Values row in _119_shop_Hooking._list.Take(4))
        {
            // Gives each of the four offers its full time.
            State.pDataShop.pHookingInfo.GetOrOpen(row)._remainTime = row._hooking_time;
        }

        // Setting the data alone tells the widgets nothing; this message makes them show the
        // offers, after which MoreOffers can be pressed.
        Tracker<OnChangedShopHooking>.Track(default);
        Player.WaitUntil(() => Player.CanPress(EPanelType.Lobby, "MoreOffers"));
        Shoot(EPanelType.Lobby, "offers");
        Visit("MoreOffers", EPanelType.Shop_Hooking_List);
        Visit("Offer", EPanelType.Shop_Hooking_AskBuy_Character);
        Visit("AdPackage", EPanelType.Shop_Package_NormalSlot_AskBuy);

        // 15 days are 1,296,000 seconds. The value is set before the message, so that the badge
        // reads it when told.
        State.pFreeAdRemainTime = TimeSpan.FromDays(15).TotalSeconds;
        Tracker<OnItemUse_AdFree>.Track(default);
        Player.Tap(EPanelType.Lobby, "AdFree");
        Shoot(EPanelType.Lobby, "adfree");
        Player.WaitUntil(() => !Player.Find(EPanelType.Lobby, "Bubble").Any());

        // The offers and the time were made up on this side only.
        Player.LogInAgain();
    }

    private void Visit(string button, EPanelType popup)
    {
        Player.Tap(EPanelType.Lobby, button);
        Shoot(popup);
        Player.Back();
    }
}
