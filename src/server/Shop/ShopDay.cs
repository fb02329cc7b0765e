/*
 * Resets the shop's daily state and copies the shop into two replies. Start deals a new pub,
 * clears the daily counts and drops the package buys whose period has ended. One Describe overload
 * fills the daily refresh and the other the general player info; the daily one shows the new day's
 * state if Start has run before it.
 */
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Shop;

/// <summary>Renews the shop each day and describes it to the client.</summary>
internal static class ShopDay
{
    public static void Start(Call call, bool isNewWeek)
    {
        var shop = call.Player.Shop;
        PubService.Deal(call);
        shop.PubResetsToday = 0;
        shop.FreeTakesToday.Clear();
        shop.AdTakesToday.Clear();
        shop.RubyBuysToday.Clear();
        // Packages of all periods share one dictionary, so the group decides what goes: daily buys
        // at each start, weekly ones when a new week begins. Buys of other groups stay.
        foreach (var package in call.Tables.Packages)
        {
            if (package._group == EShopGroup.Limited_Day || (package._group == EShopGroup.Limited_Week && isNewWeek))
            {
                shop.PackageBuys.RemoveInOrder(package._key);
            }
        }
    }

    public static void Describe(Call call, DayRefresh_Response today)
    {
        var shop = call.Player.Shop;
        today.pShopSpacePubResetCount = shop.PubResetsToday;
        today.pShopSpacePubInfos = shop.Pub.ConvertAll(PubService.Describe);
        today.pShopAssetRubyInfos = [.. shop.RubyBuysToday
            .Select(item => new ShopAssetRubyInfo { pDataKey = item.Key, pBuyCount = item.Value })];
        today.pShopPackageInfos = [.. shop.PackageBuys.Select(item => new ShopPackageInfo { pDataKey = item.Key, pBuyCount = item.Value })];
        today.pShopHookingInfos = LimitedOffers.Describe(call);
        // Listed from the table, not from the counts as the rubies and packages are, so an offer
        // not yet taken today still appears, with 0 for both.
        today.pShopAssetFreeInfos = [.. call.Tables.FreeOffers.Select(row => new ShopAssetFreeInfo
        {
            pDataKey = row._key,
            pFreeCount = shop.FreeTakesToday.GetValueOrDefault(row._key),
            pAdCount = shop.AdTakesToday.GetValueOrDefault(row._key),
        })];
    }

    public static void Describe(Call call, GetInfo_Response info)
    {
        var shop = call.Player.Shop;
        info.pShopAssetCashInfos = [.. shop.RubyPackBuys
            .Select(item => new ShopAssetCashInfo { pDataKey = item.Key, pBuyCount = item.Value })];
        info.pShopHookingInfos = LimitedOffers.Describe(call);
        info.pPlayerShopCharacterInfo = new PlayerShopCharacterInfo
        {
            pPityPointEpicRandom = shop.Pity.GetValueOrDefault(EItemType.EpicGuardianRandomBox),
            pPityPointLegendRandom = shop.Pity.GetValueOrDefault(EItemType.LegendGuardianRandomBox),
            pPityPointLegendSelect = shop.Pity.GetValueOrDefault(EItemType.LegendGuardianPickBox),
        };
    }
}
