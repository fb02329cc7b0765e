/*
 * Gathers rewards and turns them into cards and equipment. Collect takes mail and passes first,
 * then shops, opens boxes and draws, so that what the earlier steps bring in can be spent by the
 * later ones. Most steps repeat until the game's data says that nothing is left or affordable. The
 * helpers that buy work on the page their caller has just opened, so the order of the taps before
 * them matters.
 */
using static Zelk.EPanelType;

namespace Velmoria.Workbench;

// Taking what is due, and turning currencies into cards and equipment.
public sealed partial class CareerBot
{
    private static readonly EPanelType[] s_usePopups =
        [Inventory_Use, Inventory_EquipRandom, Inventory_EquipSelect, Inventory_CharacterRandom, Inventory_CharacterSelect];

    /// <summary>
    /// Goes by the numeric order of the enum, so a member added between the two ends counts as a
    /// box. The energy pack lies outside this on purpose: TryFightChapter opens it when stamina
    /// runs short.
    /// </summary>
    private static bool IsBox(EItemType item) =>
        item is >= EItemType.NomalEqRandomBox and <= EItemType.LegendGuardianPickBox and not EItemType.EnergyPack30;

    private void Collect()
    {
        if (Data.pDataMail.pMails.Count > 0)
        {
            Tap(Lobby, "Mail");
            Tap(Mail, "TakeAll");
            player.GoHome();
        }

        CollectPasses();
        // Waits for the first chapter of the day and for both locks, since the round leads through
        // the mode pages. The flag is set before the trip, so one that breaks off is not begun
        // again.
        if (_day.Chapters.Count > 0 && !_day.HasShopped && IsOpen(ContentLocks.Mode) && IsOpen(ContentLocks.ModeMine))
        {
            _day.HasShopped = true;
            GoShopping();
        }

        foreach (EItemType box in Enum.GetValues<EItemType>().Where(item => IsBox(item) && IsOpen(ContentLocks.Inventory)))
        {
            while (Has(box))
            {
                Use(box);
            }
        }

        // Advanced draws may be paid with tickets or rubies. TryDraw would accept rubies for
        // normal ones too, so the ticket check in front keeps the rubies for the advanced.
        while (TryDraw(GachaKind.Advanced, GachaKind.Ten)
            || (Has(GachaKind.Normal.Ticket, GachaKind.Ten) && TryDraw(GachaKind.Normal, GachaKind.Ten)))
        {
            while (TryTap(Shop_Character, "Claim"))
            {
                Close(RewardBox);
            }
        }

        while (IsOpen(ContentLocks.Mode) && Has(EItemType.BossPoint, Tuning.RaidEquipmentDrawPrice.Long))
        {
            OpenMode("Raid");
            Tap(Mode_Boss, "Draw");
            Tap(Mode_Boss_EquipmentGachaResult, "Close");
        }

        player.GoHome();
    }

    private void CollectPasses()
    {
        // The index doubles as the number of the tab, so this order must match the panel's. Tab 2
        // has a lock of its own.
        foreach ((int tab, EPassType pass) in new[] { EPassType.Stage, EPassType.Stamina, EPassType.VillainGem }.Index())
        {
            if (IsOpen(tab == 2 ? ContentLocks.VillainGemPass : ContentLocks.Pass)
                && Data.pDataPass.GetTrack(pass).Any(step => step.pIsReached && !step._isTakenFree))
            {
                Tap(Lobby, "Pass");
                TryTap(Pass, $"Tab{tab}/Off");
                TryTap(Pass, "Free/Button");
                player.GoHome();
            }
        }
    }

    /// <summary>The daily round: the free offers, and whatever the event's and the modes' currencies buy.</summary>
    private void GoShopping()
    {
        OpenTab(Shop);
        TryTap(Shop, "Tab0");
        VisitPub();
        Tap(Shop, "Tab2");
        // An offer may lie below the visible part of the list, so it is scrolled into reach before
        // the tap.
        foreach (_119_shop_Asset_Free.Values offer in _119_shop_Asset_Free._list.Where(row => row._freeCount > 0))
        {
            Reach(Shop_Asset, $"{offer._key}/Buy");
            Tap(Shop_Asset, $"{offer._key}/Buy");
            Close(RewardBox);
        }

        player.GoHome();
        Tap(Lobby, "Event");
        TryTap(Event, "Tab1");
        BuyAll(Event);
        OpenMode("Mine");
        Tap(Mode_Mine, "Shop");
        BuyAll(Mode_Mine_Shop);
        OpenMode("Tower");
        Tap(Mode_Tower, "Shop");
        BuyAll(Mode_Tower_Shop);
        player.GoHome();
    }

    /// <summary>Tries the free scouts, and pays gold for the guests who are in the formation.</summary>
    private void VisitPub()
    {
        GlobalData_Shop.SpacePubInfo pub = Data.pDataShop.pSpacePubInfo;
        // One round more than there are resets: with 2 resets there are 3 rounds, the first on the
        // guests already there.
        for (int round = 0; round <= pub.pResetMaxCount; round++)
        {
            if (round > 0)
            {
                Tap(Shop_SpacePub, "Reset");
            }

            Tap(Shop_SpacePub, "ScoutAll");
            foreach (UICom_Shop_SpacePub_Slot table in WidgetsOf<UICom_Shop_SpacePub_Slot>(Shop_SpacePub))
            {
                player.Wait(SecondsBetweenTaps);
                if (table.pSlotInfo is { _isSoldOut: false, _needRuby: 0 } guest && UICom_Shop_SpacePub_Slot.IsUnlocked(guest)
                    && Collection.IsEquipped(guest._characterDataKey) && Has(EItemType.Gold, guest._needGold))
                {
                    // Every table has a Scout button under the same name, so the right one is
                    // found by lying within this table's node.
                    player.Tap(Player.Find(Shop_SpacePub, "Scout").First(button => button.IsWithin(table.Node)));
                }
            }
        }
    }

    private void Reach(EPanelType panel, string path)
    {
        // Gives up after 20 turns without a word, which leaves it to the caller's tap to find out.
        for (int turns = 0; turns < 20 && !Player.CanPress(panel, path); turns++)
        {
            player.Scroll(Player.Find(panel, "Scroll").First(), 3);
        }
    }

    /// <summary>Tries for as many as can be had of each offer in view.</summary>
    private void BuyAll(EPanelType shop)
    {
        // The points are collected before the first purchase, so changes to the buttons cannot
        // disturb the loop. They hold only while the page does not scroll.
        foreach (Vector2 button in Player.Find(shop, "Buy").Where(Player.CanReach).Select(Player.ScreenPointOf).ToList())
        {
            player.TapAt(button);
            player.Wait(SecondsBetweenTaps);
            TryTap(PriceBoxWithCounter, "Max");
            TryTap(PriceBoxWithCounter, "Confirm");
            // Which popup is left open depends on the offer and on whether the purchase went
            // through, so all three are dealt with before the next button.
            Array.ForEach([RewardBox, PriceBoxWithCounter, AssetInfo], Close);
        }
    }

    /// <summary>
    /// Returns false before any tap if neither tickets nor rubies cover the whole count, which is
    /// what ends the loop in Collect.
    /// </summary>
    private bool TryDraw(GachaKind kind, int count)
    {
        if (!IsOpen(ContentLocks.Shop) || !(Has(kind.Ticket, count) || Has(EItemType.Ruby, kind.GetRubyPrice(count))))
        {
            return false;
        }

        OpenTab(Shop);
        TryTap(Shop, "Tab1");
        Tap(Shop_Character, $"{(kind == GachaKind.Normal ? "Normal" : "Advanced")}/Draw1");
        Tap(kind.Popup, $"Draw{count}");
        player.WaitFor(Shop_Character_GachaResult);
        Close(Shop_Character_GachaResult);
        return true;
    }

    private void Use(EItemType item)
    {
        player.GoHome();
        Tap(Lobby, "Inventory");
        TryTap(Inventory, "Tab1");
        Tap(Inventory, $"{item}");
        // The item decides which popup opens, and First throws if none of them is showing.
        EPanelType popup = s_usePopups.First(Player.Sees);
        // Only the two selection popups need a choice, and the first slot will do. For the others
        // both attempts come to nothing, and the tap on Use follows directly.
        _ = TryTap(Inventory_EquipSelect, nameof(UICom_EquipmentDetail_Slot))
            || TryTap(Inventory_CharacterSelect, nameof(UICom_Inventory_CharacterSelect_Slot));
        Tap(popup, "Use");
    }
}
