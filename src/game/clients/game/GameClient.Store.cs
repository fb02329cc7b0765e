/*
 * Turns a store purchase into its effects on the player's data. Store_Purchase sends the purchase
 * id with the product's name. On success CountPurchase stores the purchase count, the passes, fan
 * level and tower refreshes are overwritten, and GrantPurchase hands out stamina, equipment and
 * items. The message to listeners is kept back in a local and raised by the last handler, so that
 * it follows all of these writes. A refusal because the offer has ended closes that offer locally
 * and reports its own result code.
 */
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Store;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>Has the server grant a ruby pack, a package, a limited offer or a premium pass, once for each purchase id.</summary>
    public void Store_Purchase(string purchaseId, EShopProductID productId, Action<int>? onResult)
    {
        Action? announce = null;
        Request(key => _service_Store.StorePurchase(key, purchaseId, productId.ToString()), ECallRules.BlockEndsLogin)
            .ReportDayChange(EErrorCode.Store__Purchase)
            .OnRefusal(EErrorCode.Store__Purchase, StoreRefusals.OfferEnded, _ =>
            {
                // A product that is no limited offer has no row here, so nothing is ended and only
                // the code is reported.
                if (_119_shop_Hooking._list.Find(row => row._productId_aos == productId) is { } offer)
                {
                    _globalDataShop.pHookingInfo.End(offer._key);
                }

                onResult?.Invoke(ResultCodes.OfferEnded);
            })
            .Send(
                onResult,
                reply =>
                {
                    announce = CountPurchase(productId, reply);
                    _globalDataPass.pBoughtPremiumTypes.Refill(reply.pPassBoughtPremiumDataKeys.Select(EnumNames.Parse<EPassType>));
                    _globalData.pFanBuffLevel = reply.pFanBuffLevel;
                    _globalDataModeTower.pRemainRefreshCount = reply.pTowerRemainRefreshCount;
                    GrantPurchase(reply);

                    // The fan level and the passes bear on several dots.
                    Notices?.Refresh_Pass(true);
                    Notices?.Refresh_SpacePubRefresh(true);
                    Notices?.Refresh_ModeTowerShopRefresh(true);
                    Notices?.Refresh_CharacaterNew(true);
                },
                _ => announce?.Invoke());
    }

    /// <summary>Stores the count of the row that sells the product, and gives the raising of that kind of purchase's message.</summary>
    private Action CountPurchase(EShopProductID productId, StorePurchase_Response reply)
    {
        // The three tables are searched with the same key, so the product id decides: if key 3
        // exists in two of them, only the row that sells this product counts. A missing row gives
        // null, which matches no product.
        if (_119_shop_Asset_Cash.GetItem(reply.pDataKey)?._productId_aos == productId)
        {
            _globalDataShop.pAssetInfo.pDicCashBuyCount[reply.pDataKey] = reply.pBuyCount;
            return () => Tracker<OnChangedShopAssetInfo>.Track(default);
        }

        if (_119_shop_Package.GetItem(reply.pDataKey)?._productId_aos == productId)
        {
            _globalDataShop.pPackageInfo.pDicBuyCount[reply.pDataKey] = reply.pBuyCount;
            return () => Tracker<OnBoughtShopPackage>.Track(new(productId));
        }

        if (_119_shop_Hooking.GetItem(reply.pDataKey)?._productId_aos == productId)
        {
            // Without an entry for the key the assignment is skipped; the message is raised all
            // the same.
            _globalDataShop.pHookingInfo.pDicItemInfo.GetValueOrDefault(reply.pDataKey)?._buyCount = reply.pBuyCount;
            return () => Tracker<OnChangedShopHooking>.Track(default);
        }

        // What matches no table is taken to be a pass, which has no count to store; Store_Purchase
        // overwrites the bought passes from the reply's list.
        return () => Tracker<OnBoughtPassPremium>.Track(default);
    }

    private void GrantPurchase(StorePurchase_Response reply)
    {
        SetStamina(reply.pPlayerEtcInfo);
        reply.pEquipmentInfos.ForEach(record => AddEquipment(record));
        if (reply.pItems.Count == 0)
        {
            return;
        }

        RewardBox rewardBox = ShowRewardBox();
        foreach (StoreItemInfo item in reply.pItems)
        {
            EItemType itemType = ItemType(item.pItemType);
            if (itemType == EItemType.Character)
            {
                // No box is passed, since the end of the loop shows each item and this one would
                // appear twice.
                GainCharacters([(item.pDataKey, (int)item.pItemAddCount)], opensOffers: false);
            }
            else if (itemType is not (EItemType.Equipment or EItemType.Stamina))
            {
                // Equipment and stamina were applied at the top from their own fields of the
                // reply, so the loop only shows them.
                _globalData.AddItem(itemType, item.pDataKey, item.pItemAddCount);
            }

            rewardBox(itemType, item.pDataKey, item.pItemAddCount);
        }

        Manager_Mission.Refresh();
    }
}
