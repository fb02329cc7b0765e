using ZelkServer.Shared.Packets.ModeTower;

namespace Velmoria.Server.Tower;

/// <summary>The starlight shop, whose slots open as the player climbs.</summary>
internal static class TowerShopService
{
    private const double EmptySlotChance = 0.1;

    /// <summary>How much likelier an ordinary find is than a great one.</summary>
    private const int OrdinaryFindWeight = 4;

    [Answers(EErrorCode.ModeTower__RefreshShop)]
    public static ModeTowerRefreshShop_Response ModeTowerRefreshShop(Call call)
    {
        call.RequireFreshDay();
        Require(RefreshesLeft(call) > 0);
        call.Player.Tower.RefreshesToday++;
        Deal(call);
        return new ModeTowerRefreshShop_Response { pRemainRefreshCount = RefreshesLeft(call), pShopInfos = Describe(call.Player.Tower) };
    }

    [Answers(EErrorCode.ModeTower__BuyShopItem)]
    public static ModeTowerBuyShopItem_Response ModeTowerBuyShopItem(Call call, int slot)
    {
        var tower = call.Player.Tower;
        var row = Known(call.Tables.TowerOffers.GetItem(tower.ShopOffers.ElementAtOrDefault(slot)));
        Require(tower.Floor >= call.Tables.Int(Tuning.TowerShopSlotFloor + slot) && tower.BoughtSlots.Add(slot));
        call.Items.Pay(EItemType.Starlight, row._needStarlightCount);

        call.Items.Add(row._itemType, row._itemCount);
        return new ModeTowerBuyShopItem_Response
        {
            pSlotIndex = slot,
            pItemType = row._itemType.ToString(),
            pItemAdd = row._itemCount,
            pStartlightRemain = call.Items[EItemType.Starlight],
        };
    }

    /// <summary>The daily deal waits for a login: the day refresh cannot carry new slots, and a client buys by position.</summary>
    public static void DealIfStale(Call call)
    {
        if (call.Player.Tower.ShopDealtOnDay < call.Now.Day)
        {
            Deal(call);
        }
    }

    public static int RefreshesLeft(Call call) =>
        Math.Max(0, call.Tables.Int(Tuning.TowerShopRefreshesFan0 + call.Player.FanLevel) - call.Player.Tower.RefreshesToday);

    public static List<ModeTowerShopInfo> Describe(TowerState tower) =>
        [.. tower.ShopOffers.Select((key, slot) => new ModeTowerShopInfo { pDataKey = key, pIsBought = tower.BoughtSlots.Contains(slot) })];

    private static void Deal(Call call)
    {
        var tower = call.Player.Tower;
        tower.ShopDealtOnDay = call.Now.Day;
        tower.BoughtSlots.Clear();

        // The first slot is for a long time the only open one, so it is never empty.
        tower.ShopOffers = [.. Enumerable.Range(0, call.Tables.Int(Tuning.TowerShopSlotCount)).Select(slot =>
            slot > 0 && call.Dice.Chance(EmptySlotChance)
                ? 0
                : call.Dice.Pick(call.Tables.TowerOffers, row => row._isBigChance ? 1 : OrdinaryFindWeight)._key)];
    }
}
