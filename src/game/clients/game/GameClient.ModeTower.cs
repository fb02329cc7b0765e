/*
 * Runs the tower mode: entering gates, settling results, skipping, ad tickets and the starlight
 * shop. ModeTower_Enter stores the gate number and enter code from the reply, and ModeTower_Result
 * later uses that stored gate for the ranking before moving on to the next. Tickets are set to the
 * balance in the reply, while starlight arrives either as a gain to add, after a result or skip,
 * or as a balance to set, after a purchase. Shop offers live in _globalDataModeTower as pairs of
 * data key and bought flag, and are addressed by slot.
 */
using ZelkServer.Shared.Global;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    public void ModeTower_Ad(Action<int>? onResult) =>
        Request(key => _service_ModeTower.ModeTowerAd(key), BlockEndsLogin)
            .ReportDayChange(EErrorCode.ModeTower__Ad)
            .Send(onResult, reply =>
            {
                _globalData.SetItem(EItemType.StargateTicket, reply.pTicket);
                _globalDataModeTower.pRemainAdCount = reply.pRemainAdCount;
            });

    /// <summary>Above the last gate it only says that there is none left.</summary>
    public void ModeTower_Enter(Action<int>? onResult)
    {
        // A stage number without a row in the table means that the last gate is behind the player,
        // so no request is sent and the caller gets ResultCodes.TowerFinished.
        if (_810_modeTowerInfo.GetItem(_globalDataModeTower.pStageNum) == null)
        {
            ShowShortMessage(ClientTexts.TowerFinished);
            AnswerAtOnce(() => onResult?.Invoke(ResultCodes.TowerFinished));
            return;
        }

        Request(key => _service_ModeTower.ModeTowerEnter(key), BlockEndsLogin)
            .ReportDayChange(EErrorCode.ModeTower__Enter)
            .Send(onResult, reply =>
            {
                _globalData.SetItem(EItemType.StargateTicket, reply.pTicket);
                _globalDataModeTower.pStageNum = reply.pStageNum;
                _globalDataModeTower._enterCode = reply.pEnterCode;
                // The code is also noted in the battle save memory under ModeTower, apart from the
                // copy in _globalDataModeTower.
                _globalData.pBattleSaveMemory.NoteOpenCode(EContentType.ModeTower, reply.pEnterCode);
            });
    }

    /// <summary>Reports the items gained, starlight first.</summary>
    public void ModeTower_Result(string enterCode, bool isClear, int clearTime, Action<bool, List<ItemInfo>?>? onResult) =>
        Request(key => _service_ModeTower.ModeTowerResult(key, enterCode, isClear, clearTime), BlockEndsLogin).SendAndHandle(
            reply =>
            {
                // The ranking counts the gate just cleared; the reply names the one to play next.
                if (isClear)
                {
                    _globalDataModeTower.RefreshRankInfos(_globalDataModeTower.pStageNum, clearTime);
                }

                // Has to stay after the ranking update, which reads the old number: after clearing
                // gate 12, 12 is ranked and only then does the reply's 13 replace it.
                _globalDataModeTower.pStageNum = reply.pStageNum;
                // Types and counts are paired by position and Zip stops at the shorter list, so
                // three types with two counts give two items after the starlight. The starlight
                // entry is present even when its amount is 0.
                List<ItemInfo> items =
                [
                    new(EItemType.Starlight, reply.pStarlightAdd),
                    .. reply.pItemTypes.Zip(reply.pItemCounts, (itemType, count) => new ItemInfo(ItemType(itemType), count)),
                ];
                if (!reply.pIsPaidBefore)
                {
                    // A result taken before came with the sign-in's figures: what it paid is only shown.
                    items.ForEach(_globalData.AddItem);
                }

                onResult?.Invoke(true, items);
            },
            _ => onResult?.Invoke(false, null));

    public void ModeTower_Skip(int skipCount, Action<int>? onResult) =>
        Request(key => _service_ModeTower.ModeTowerSkip(key, skipCount), BlockEndsLogin)
            .ReportDayChange(EErrorCode.ModeTower__Skip)
            .Send(onResult, reply =>
            {
                _globalData.SetItem(EItemType.StargateTicket, reply.pTicket);
                // The reply carries a starlight gain here, so it is granted, unlike the ticket
                // balance above, which is set.
                Grant(ShowRewardBox(), EItemType.Starlight, reply.pStarlightAdd);
            });

    public void ModeTower_BuyShopItem(int slotIndex, Action<bool>? onResult) =>
        Request(key => _service_ModeTower.ModeTowerBuyShopItem(key, slotIndex), BlockEndsLogin).Send(onResult, reply =>
        {
            List<(int DataKey, bool IsBought)> offers = _globalDataModeTower.pShopItems;
            // A slot outside the local list marks nothing as bought, but the starlight balance and
            // the item from the reply are still applied.
            if (slotIndex >= 0 && slotIndex < offers.Count)
            {
                // The entries are value tuples, so the whole entry is written back with its data
                // key kept; changing a copy would leave the list as it was.
                offers[slotIndex] = (offers[slotIndex].DataKey, true);
            }

            _globalData.SetItem(EItemType.Starlight, reply.pStartlightRemain);
            Grant(ShowRewardBox(), ItemType(reply.pItemType), reply.pItemAdd);
        });

    public void ModeTower_RefreshShop(Action<int>? onResult) =>
        Request(key => _service_ModeTower.ModeTowerRefreshShop(key), BlockEndsLogin)
            .ReportDayChange(EErrorCode.ModeTower__RefreshShop)
            .Send(onResult, reply =>
            {
                _globalDataModeTower.pRemainRefreshCount = reply.pRemainRefreshCount;
                _globalDataModeTower.SetShopItems(reply.pShopInfos);
                Notices?.Refresh_ModeTowerShopRefresh(true);
            });
}
