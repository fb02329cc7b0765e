/*
 * Handles the shop's pub, where guardians are scouted from slots, and its asset offers, which are
 * taken for free, for an advertisement or for rubies. Each operation sends one request with the
 * day-change handling for its error code, and on success writes the reply's counts and balances
 * into the global data. Both scouting methods go through ApplyScout for the slot and the guardian;
 * both asset methods go through GrantAsset, which treats stamina apart from countable items. Where
 * notices are refreshed, that comes last, after the data has changed.
 */
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Shop;
using SlotInfo = Zelk.GlobalData_Shop.SpacePubInfo.SlotInfo;

namespace Zelk.Common;

public partial class GameClient
{
    private GlobalData_Shop.SpacePubInfo Pub => _globalDataShop.pSpacePubInfo;

    /// <summary>Scouts one slot of the pub: for free while it has free tries, and then for its price.</summary>
    public void Shop_SpacePubBuyOne(SlotInfo slotInfo, Action<int>? onResult) =>
        Request(key => _service_Shop.ShopSpacePubBuyOne(key, slotInfo._slotIndex))
            .ReportDayChange(EErrorCode.Shop__SpacePubBuyOne)
            .Send(onResult, reply =>
            {
                ApplyScout(slotInfo, reply.pRemainFreeCount, reply.pIsSuccess == 1, reply.pCharacterDataKey, reply.pCharacterExp);
                // Payment does not depend on whether the scout won. The slot's own price names the
                // currency, gold before ruby: with _needGold 500 and _needRuby 0, only gold is
                // set, to the remainder that the server reports.
                if (reply.pIsFree == 0 && slotInfo._needGold > 0)
                {
                    _globalData.SetItem(EItemType.Gold, reply.pGoldRemain);
                }
                else if (reply.pIsFree == 0 && slotInfo._needRuby > 0)
                {
                    SetRubies(reply.pRubyRemain, reply.pRubyCashRemain);
                }

                Notices?.Refresh_SpacePubRefresh(true);
            });

    /// <summary>Uses a free try of each of the slots.</summary>
    public void Shop_SpacePubBuyMultiple(List<int> slotIndices, Action<int>? onResult) =>
        Request(key => _service_Shop.ShopSpacePubBuyMultiple(key, slotIndices))
            .ReportDayChange(EErrorCode.Shop__SpacePubBuyMultiple)
            .Send(onResult, reply =>
            {
                foreach (ShopSpacePubBuyMultipleItem item in reply.pBuyItemInfos)
                {
                    // An unknown index is logged and skipped, so that the other scouts in the
                    // reply still count.
                    if (!Pub.pDicSlotInfo.TryGetValue(item.pIndex, out SlotInfo? slot))
                    {
                        EditorDebug.LogError($"GameClient::Shop_SpacePubBuyMultiple, slot not found, index = {item.pIndex}");
                        continue;
                    }

                    ApplyScout(slot, item.pRemainFreeCount, item.pIsSuccess == 1, item.pCharacterDataKey, item.pCharacterExp);
                }

                Notices?.Refresh_SpacePubRefresh(true);
            });

    public void Shop_SpacePubReset(Action<int>? onResult) =>
        Request(key => _service_Shop.ShopSpacePubReset(key))
            .ReportDayChange(EErrorCode.Shop__SpacePubReset)
            .Send(onResult, reply =>
            {
                Pub.Init(reply.pResetCount, reply.pSpacePubInfos);
                // Slots are looked up by index, so of two slots with the same index the dictionary
                // can hold one; the other is what Except leaves, and it is only logged.
                foreach (SlotInfo duplicate in Pub.pSlotInfos.Except(Pub.pDicSlotInfo.Values))
                {
                    EditorDebug.LogError(
                        $"GameClient::Shop_SpacePubReset, slotInfo._slotIndex is error, slotInfo._slotIndex = {duplicate._slotIndex}");
                }

                Notices?.Refresh_SpacePubRefresh(true);
            });

    /// <param name="isFree">False when the player has watched an advertisement for it.</param>
    public void Shop_AssetFreeBuy(int tableKey, bool isFree, Action<int>? onResult) =>
        Request(key => _service_Shop.ShopAssetFreeBuy(key, tableKey, isFree ? 1 : 0))
            .ReportDayChange(EErrorCode.Shop__AssetFreeBuy)
            .Send(onResult, reply =>
            {
                // Both counts replace the stored pair, under the key that the reply names.
                _globalDataShop.pAssetInfo.pDicFreeBuyCount[reply.pDataKey] = (reply.pFreeCount, reply.pAdCount);
                GrantAsset(ItemType(reply.pItemType), reply.pItemAddCount, reply.pStaminaPassedTime, reply.pStaminaBonusTime);
                Notices?.Refresh_ShopAssetRemainFree(true);
            });

    public void Shop_AssetRubyBuy(int tableKey, int buyCount, Action<int>? onResult) =>
        Request(key => _service_Shop.ShopAssetRubyBuy(key, tableKey, buyCount))
            .ReportDayChange(EErrorCode.Shop__AssetRubyBuy)
            .Send(onResult, reply =>
            {
                _globalDataShop.pAssetInfo.pDicRubyBuyCount[reply.pDataKey] = reply.pBuyCount;
                SetRubies(reply.pRubyRemain, reply.pRubyCashRemain);
                GrantAsset(ItemType(reply.pItemType), reply.pItemAddCount, reply.pStaminaPassedTime, reply.pStaminaBonusTime);
            });

    private void ApplyScout(SlotInfo slot, int remainFreeCount, bool isWon, int characterKey, int characterExp)
    {
        slot._remainFreeCount = remainFreeCount;
        if (!isWon)
        {
            return;
        }

        slot._isSoldOut = true;
        // Read before the experience changes, because the option step needs the total level from
        // both sides of the change.
        int totalLevelBefore = _globalDataCharacter.pTotalLevel;
        // Sets the experience to the reply's figure, where GainCharacters adds copies. Unlike that
        // method, this path shows no message about attack power.
        _globalDataCharacter.SetCharcaterExp(characterKey, characterExp);
        Manager_Shop.OnAddedCharacter(characterKey);
        _globalDataCharacter.ApplyTotalLevel();
        Options.ApplyCharTotalLevelOptions(totalLevelBefore, _globalDataCharacter.pTotalLevel);
    }

    // Stamina is not a count: it arrives as the server's clock.
    private void GrantAsset(EItemType itemType, long count, double staminaPassedTime, double staminaBonusTime)
    {
        if (itemType == EItemType.Stamina)
        {
            _globalData.SetStaminaTime(staminaPassedTime, staminaBonusTime);
            // The count is only shown; the two times set above are what changes the stamina.
            ShowRewardBox()(itemType, 0, count);
        }
        else
        {
            Grant(itemType, count);
        }
    }
}
