/*
 * Uses up items the player holds: guardian boxes, equipment boxes, stamina packs and days without
 * advertisements. The reply gives what is left of the item, which is set as it stands and not
 * counted down locally, and the gains are then applied and listed in a reward box. Both kinds of
 * equipment box end in GrantNewPieces, which expects three lists of equal length.
 */
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    public void Item_CharacterEpicRandom(int count, Action<bool>? onResult) =>
        Request(key => _service_Item.ItemUseCharacterEpicRandom(key, count), BlockEndsLogin).Send(onResult, reply =>
        {
            _globalData.SetItem(EItemType.EpicGuardianRandomBox, reply.pRemainEpicGuardianRandomBox);
            GainCharacters(OneEach(reply.pCharacterDataKeys), ShowRewardBox(), opensOffers: false);
            Notices?.Refresh_CharacaterNew(true);
        });

    /// <summary>
    /// Differs from the epic box in two ways: GainCharacters keeps its default for opening offers,
    /// and the legends drawn are announced.
    /// </summary>
    public void Item_CharacterLegendRandom(int count, Action<bool>? onResult) =>
        Request(key => _service_Item.ItemUseCharacterLegendRandom(key, count), BlockEndsLogin).Send(onResult, reply =>
        {
            _globalData.SetItem(EItemType.LegendGuardianRandomBox, reply.pRemainLegendGuardianRandomBox);
            GainCharacters(OneEach(reply.pCharacterDataKeys), ShowRewardBox());
            Notices?.Refresh_CharacaterNew(true);
            AnnounceLegends(reply.pCharacterDataKeys);
        });

    public void Item_EquipmentRandom(EItemType itemType, int count, Action<bool>? onResult) =>
        Request(key => _service_Item.ItemEquipmentRandom(key, itemType.ToString(), count), BlockEndsLogin).Send(onResult, reply =>
        {
            _globalData.SetItem(ItemType(reply.pNeedItemType), reply.pNeedItemRemain);
            GrantNewPieces(reply.pEquipmentServerKeys, reply.pEquipmentDataKeys, reply.pEquipmentScrollTypes);
        });

    public void Item_EquipmentSelect(EItemType itemType, int count, int equipmentTableKey, Action<bool>? onResult) =>
        Request(key => _service_Item.ItemEquipmentSelect(key, itemType.ToString(), count, equipmentTableKey), BlockEndsLogin)
            .Send(onResult, reply =>
            {
                _globalData.SetItem(ItemType(reply.pNeedItemType), reply.pNeedItemRemain);
                // All chosen pieces share one data key, so it is repeated to match the server
                // keys: three pieces with data key 42 give 42, 42, 42.
                List<int> dataKeys = reply.pEquipmentServerKeys.ConvertAll(_ => reply.pEquipmentDataKey);
                GrantNewPieces(reply.pEquipmentServerKeys, dataKeys, reply.pEquipmentScrollTypes);
            });

    public void Item_UseStaminaPack(int count, Action<bool>? onResult) =>
        Request(key => _service_Item.ItemUseStaminaPack(key, count), BlockEndsLogin).Send(onResult, reply =>
        {
            _globalData.SetItem(EItemType.EnergyPack30, reply.pEnergyPackRemain);
            _globalData.SetStaminaTime(reply.pStaminaPassedTime, reply.pStaminaBonusTime);
            // The amount in the box is worked out here from count; the stamina itself follows from
            // the two times set above.
            ShowRewardBox()(EItemType.Stamina, 0, Tuning.EnergyPackStamina.Long * count);
            Manager_Mission.AddProgress(GuideConditionType.EnergePackUse, count);
        });

    /// <summary>Each item is a day without advertisements.</summary>
    public void Item_UseAdFree(int count, Action<bool>? onResult) =>
        Request(key => _service_Item.ItemUseAdFree(key, count), BlockEndsLogin).Send(
            onResult,
            reply =>
            {
                // The time is in seconds, and a negative rest must not eat into the new days. Two
                // items give 172800 from a rest of -50, and 176400 from a rest of 3600.
                _globalData.pFreeAdRemainTime = Math.Max(_globalData.pFreeAdRemainTime, 0) + count * TimeSpan.SecondsPerDay;
                _globalData.SetItem(EItemType.AdFree, reply.pAdFreeRemain);
                ShowRewardBox()(EItemType.AdFree, 0, count);
            },
            _ => Tracker<OnItemUse_AdFree>.Track(default));

    /// <summary>
    /// Repeated keys stay separate, so 5, 5 gives (5, 1) twice, and both copies count.
    /// </summary>
    private static IEnumerable<(int Key, int Count)> OneEach(List<int> characterKeys) => characterKeys.Select(key => (key, 1));

    private void GrantNewPieces(List<long> serverKeys, List<int> dataKeys, List<string> scrollTypes)
    {
        // Zip stops at the shortest list, so without this check pieces would be lost unnoticed.
        Expect(serverKeys.Count == dataKeys.Count && serverKeys.Count == scrollTypes.Count, ClientTexts.ServerError);
        RewardBox rewardBox = ShowRewardBox();
        foreach ((long serverKey, int dataKey, string scrollType) in serverKeys.Zip(dataKeys, scrollTypes))
        {
            // The piece is added inside the check, at level 1 with nothing spent, and is listed in
            // the box only afterwards.
            Expect(_globalDataEquipment.AddEquipment(dataKey, serverKey, 1, 0, ItemType(scrollType), 0) != null, ClientTexts.ServerError);
            rewardBox(EItemType.Equipment, dataKey, 1);
        }
    }
}
