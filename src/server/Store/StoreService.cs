using Velmoria.Server.Equipment;
using Velmoria.Server.Guardians;
using Velmoria.Server.Passes;
using Velmoria.Server.Shop;
using Velmoria.Server.Tower;
using ZelkServer.Shared.Packets.Store;

namespace Velmoria.Server.Store;

/// <summary>
/// Stands in for a platform store: it grants the products that would cost money, within their limits, and charges nothing.
/// </summary>
internal static class StoreService
{
    internal const int MaxPurchaseIdLength = 64;

    [Answers(EErrorCode.Store__Purchase)]
    public static StorePurchase_Response StorePurchase(Call call, string purchaseId, string productId)
    {
        Require(call.World.IsStoreOpen, StoreRefusals.StoreIsClosed);
        Require(purchaseId.Length is > 0 and <= MaxPurchaseIdLength);
        var product = Known(StoreProduct.Find(call, Named<EShopProductID>(productId)));
        var reply = new StorePurchase_Response { pProductId = productId, pDataKey = product.Key, pItems = [], pEquipmentInfos = [] };

        if (call.Db.Purchases.ProductOf(call.Account.Id, purchaseId) is { } granted)
        {
            Require(granted == productId);
        }
        else
        {
            if (product.Renews)
            {
                call.RequireFreshDay(StoreRefusals.DayRolledOver);
            }

            // Its end is the server's: a client whose clock runs late, or that is told to, still shows the offer.
            Require(!product.HasEnded, StoreRefusals.OfferEnded);
            Require(product.IsOnOffer, StoreRefusals.NotOnOffer);
            product.CountPurchase();
            call.Db.Purchases.Add(call.Account.Id, purchaseId, productId);
            RaiseFanLevel(call);
            foreach (var (type, key, count) in product.Contents.Where(item => item.Type != EItemType.None && item.Count > 0))
            {
                Give(call, type, key, count, reply);
            }
        }

        reply.pBuyCount = product.Bought;
        reply.pPassBoughtPremiumDataKeys = PassService.DescribePremium(call.Player);
        reply.pFanBuffLevel = call.Player.FanLevel;
        reply.pTowerRemainRefreshCount = TowerShopService.RefreshesLeft(call);
        reply.pPlayerEtcInfo = call.DescribeEtc();
        return reply;
    }

    /// <summary>Every product that some table row sells.</summary>
    public static IEnumerable<EShopProductID> Products(TableSet tables) => tables.CashOffers.Select(row => row._productId_aos)
        .Union(tables.Packages.Select(row => row._productId_aos))
        .Union(tables.LimitedOffers.Select(row => row._productId_aos))
        .Union(tables.PassProducts.Select(row => row._productId_aos));

    private static void RaiseFanLevel(Call call)
    {
        var purchases = call.Db.Purchases.Count(call.Account.Id);
        var earned = Enumerable.Range(0, Tuning.FanLevelPurchases.Count)
            .Count(i => purchases >= call.Tables.Int(Tuning.FanLevelPurchases + i));
        call.Player.FanLevel = Math.Max(call.Player.FanLevel, earned);
    }

    private static void Give(Call call, EItemType type, int key, int count, StorePurchase_Response reply)
    {
        reply.pItems.Add(new StoreItemInfo { pItemType = type.ToString(), pDataKey = key, pItemAddCount = count });
        switch (type)
        {
            case EItemType.Character:
                Roster.Add(call.Player, key, count);
                break;
            case EItemType.Equipment:
                var row = call.Tables.Equipment.Require(key);
                reply.pEquipmentInfos.AddRange(Enumerable.Range(0, count).Select(_ => Armoury.Describe(call, Armoury.Add(call, row))));
                break;
            default:
                AssetShopService.Give(call, type, count);
                break;
        }
    }
}
