/*
 * Serves purchases from two tables of offers: one taken free or for an advert, the other paid in
 * rubies. Each purchase looks up its row by key, counts against today's limit, hands the goods to
 * Give and answers with the tallies and the stamina clock. The tallies live in the player's shop,
 * and RequireFreshDay is called before they are read.
 */
using ZelkServer.Shared.Packets.Shop;

namespace Velmoria.Server.Shop;

/// <summary>The daily offers of rubies, gold and stamina: free, for an advert, or for rubies.</summary>
internal static class AssetShopService
{
    [Answers(EErrorCode.Shop__AssetFreeBuy)]
    public static ShopAssetFreeBuy_Response ShopAssetFreeBuy(Call call, int key, int isFree)
    {
        call.RequireFreshDay();
        var shop = call.Player.Shop;
        var row = Known(call.Tables.FreeOffers.GetItem(key));
        Require(isFree is 0 or 1);
        // Free and advert takes are counted apart, each against its own column of the row, so
        // using up one leaves the other open.
        var (takes, limit) = isFree == 1 ? (shop.FreeTakesToday, row._freeCount) : (shop.AdTakesToday, row._adCount);
        takes.Buy(key, 1, limit);

        Give(call, row._itemType, row._itemCount);
        return new ShopAssetFreeBuy_Response
        {
            pDataKey = key,
            pFreeCount = shop.FreeTakesToday.GetValueOrDefault(key),
            pAdCount = shop.AdTakesToday.GetValueOrDefault(key),
            pItemType = row._itemType.ToString(),
            pItemAddCount = row._itemCount,
            pStaminaPassedTime = call.Stamina.PassedTime,
            pStaminaBonusTime = call.Stamina.BonusTime,
        };
    }

    [Answers(EErrorCode.Shop__AssetRubyBuy)]
    public static ShopAssetRubyBuy_Response ShopAssetRubyBuy(Call call, int key, int count)
    {
        call.RequireFreshDay();
        var row = Known(call.Tables.RubyOffers.GetItem(key));
        var bought = call.Player.Shop.RubyBuysToday.Buy(key, count, Tally.OrUnlimited(row._buyMaxCount));
        // Multiplied as long, because the int product given below could overflow: 50000 × 50000 is
        // 2,500,000,000, above the int limit of 2,147,483,647.
        Require((long)count * row._itemCount <= int.MaxValue);
        call.Items.Pay(EItemType.Ruby, (long)count * row._needRuby);

        Give(call, row._itemType, count * row._itemCount);
        return new ShopAssetRubyBuy_Response
        {
            pDataKey = key,
            pBuyCount = bought,
            pItemType = row._itemType.ToString(),
            pItemAddCount = count * row._itemCount,
            pRubyRemain = call.Items[EItemType.Ruby],
            pRubyCashRemain = call.Items[EItemType.RubyCash],
            pStaminaPassedTime = call.Stamina.PassedTime,
            pStaminaBonusTime = call.Stamina.BonusTime,
        };
    }

    /// <summary>Gives a counted item, or stamina, which goes onto the clock.</summary>
    public static void Give(Call call, EItemType type, int count)
    {
        // Stamina is not added to the items; the clock that Add returns has to be put back on the
        // call.
        if (type == EItemType.Stamina)
        {
            call.Stamina = call.Stamina.Add(count);
        }
        else
        {
            call.Items.Add(type, count);
        }
    }
}
