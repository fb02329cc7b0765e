/*
 * Sends the requests that wear, level, reset, combine and draw equipment, then repeats the outcome
 * on the local pieces. The bonus of a worn piece is booked separately in Options:
 * ApplyEquipmentOption with -1 takes it out and with 1 puts it in. A change to a worn piece
 * therefore has to stand between those two calls. Expect compares the piece that the reply names
 * with the one that was asked for, and SetGoldAndScrolls takes over the balances that the server
 * reports.
 */
using ZelkServer.Shared.Packets.Equipment;
using static Zelk.Common.ECallRules;
using EquipmentRecord = ZelkServer.Shared.Packets.Common.EquipmentInfo;

namespace Zelk.Common;

public partial class GameClient
{
    public void Equipment_Equip(EquipmentInfo equipmentInfo, Action<bool>? onResult) =>
        Request(key => _service_Equipment.EquipmentEquip(key, equipmentInfo.pServerKey), BlockEndsLogin).Send(onResult, reply =>
        {
            WithPowerMessage(() =>
            {
                // The piece worn in this place so far must give up its bonus before Equip replaces
                // it. An empty place gives null, which ApplyIfWorn ignores.
                ApplyIfWorn(_globalDataEquipment.GetEquippedEquipment(equipmentInfo.pTableInfo._parts), -1);
                // The call to Equip inside the check is what wears the piece, so this line is more
                // than a test and cannot be dropped as one.
                Expect(_globalDataEquipment.Equip(reply.pServerKey) == equipmentInfo, ClientTexts.EquipMismatch);
                Options.ApplyEquipmentOption(equipmentInfo, 1);
            });
            Manager_Mission.AddProgress(GuideConditionType.EquipmentEquip, 1);
            Tracker<OnEquippedEquipment>.Track(new(equipmentInfo));
        });

    /// <summary>
    /// Names the place to the server and not the piece; the check on the reply then makes sure that
    /// the piece taken off is the one the caller meant.
    /// </summary>
    public void Equipment_Unequip(EquipmentInfo equipmentInfo, Action<bool>? onResult) =>
        Request(key => _service_Equipment.EquipmentUnequip(key, equipmentInfo.pTableInfo._parts.ToString()), BlockEndsLogin)
            .Send(onResult, reply =>
            {
                EEquipmentPartsType partsType = EnumNames.Parse<EEquipmentPartsType>(reply.pPartsType);
                Expect(_globalDataEquipment.Unequip(partsType, true) == equipmentInfo, ClientTexts.EquipMismatch);
                // The piece is already off here, so ApplyIfWorn, which looks at pIsEquipped, could
                // skip it. The bonus is taken out directly instead.
                WithPowerMessage(() => Options.ApplyEquipmentOption(equipmentInfo, -1));
                Tracker<OnUnequippedEquipment>.Track(new(equipmentInfo));
            });

    /// <param name="isMassLevelUp">Whether to buy as many levels as the player can afford.</param>
    public void Equipment_LevelUp(EquipmentInfo equipmentInfo, bool isMassLevelUp, Action<bool>? onResult) =>
        Request(key => _service_Equipment.EquipmentLevelUp(key, equipmentInfo.pServerKey, isMassLevelUp), BlockEndsLogin)
            .Send(onResult, reply =>
            {
                Expect(reply.pServerKey == equipmentInfo.pServerKey, ClientTexts.LevelUpMismatch);
                // The reply holds the new level and the new spent totals, not increases. For a
                // mass level-up it is also the only source of how many levels were bought.
                SetEquipmentLevel(equipmentInfo, reply.pLevel, reply.pUsedGold, reply.pUsedScroll);
                SetGoldAndScrolls(reply.pGoldRemain, reply.pScrollType, reply.pScrollRemain);
                Tracker<OnChangedEquipmentLevel>.Track(new(equipmentInfo));
            });

    public void Equipment_LevelReset(EquipmentInfo equipmentInfo, Action<bool>? onResult) =>
        Request(key => _service_Equipment.EquipmentLevelReset(key, equipmentInfo.pServerKey), BlockEndsLogin).Send(onResult, reply =>
        {
            Expect(reply.pServerKey == equipmentInfo.pServerKey, ClientTexts.LevelResetMismatch);
            (long gold, long scrolls) = (equipmentInfo.pUsedGold, equipmentInfo.pUsedScroll);
            // Must come after the two spent amounts are copied, because it sets both to 0 and the
            // refund box needs the old values.
            SetEquipmentLevel(equipmentInfo, 1, 0, 0);
            ShowResetRefund(equipmentInfo, gold, scrolls);
            SetGoldAndScrolls(reply.pGoldRemain, reply.pScrollType, reply.pScrollRemain);
            Tracker<OnChangedEquipmentLevel>.Track(new(equipmentInfo));
        });

    /// <summary>Turns a piece and one or two materials into a piece of the next step, which inherits what was spent on the base.</summary>
    public void Equipment_Combine(
        EquipmentInfo equipmentInfo_Base, EquipmentInfo equipmentInfo_Material_1, EquipmentInfo? equipmentInfo_Material_2, Action<bool>? onResult)
    {
        // A missing second material is sent as key 0, and its null is dropped again in
        // ReplaceWithCombined.
        Request(
            key => _service_Equipment.EquipmentCombine(
                key, equipmentInfo_Base.pServerKey, equipmentInfo_Material_1.pServerKey, equipmentInfo_Material_2?.pServerKey ?? 0),
            BlockEndsLogin).Send(onResult, reply =>
        {
            Expect(reply.pBaseServerKey == equipmentInfo_Base.pServerKey, ClientTexts.CombineMismatch, " = 1");
            WithPowerMessage(() => ReplaceWithCombined(reply, equipmentInfo_Base, [equipmentInfo_Material_1, equipmentInfo_Material_2]));
            SetGoldAndScrolls(reply.pGoldRemain, reply.pScrollType, reply.pScrollRemain);
            if (_globalDataEquipment.GetEquipmentByServerKey(reply.pTargetServerKey, true) is { } combined)
            {
                ShowCombineResult(combined);
            }
        });
    }

    /// <summary>Draws equipment for boss points, and reports the pieces for the caller to show.</summary>
    public void Equipment_Gacha(int tryCount, Action<bool, List<EquipmentInfo>?>? onResult) =>
        Request(key => _service_Equipment.EquipmentGacha(key, tryCount), BlockEndsLogin).SendAndHandle(
            reply =>
            {
                _globalData.SetItem(EItemType.BossPoint, reply.pRemainBossPoint);
                // AddEquipment can return null, and OfType drops those, so the list can be shorter
                // than tryCount. The spread builds it at once, which means that the pieces are
                // stored before the callback sees them.
                List<EquipmentInfo> pieces = [.. reply.pEquipmentInfos.Select(AddEquipment).OfType<EquipmentInfo>()];
                Manager_Mission.AddProgress(GuideConditionType.EquipmentEarn, tryCount);
                Notices?.Refresh_EquipmentGacha(true);
                onResult?.Invoke(true, pieces);
            },
            _ => onResult?.Invoke(false, null));

    /// <summary>
    /// Does nothing for null or for a piece that is not worn, so callers need not test either.
    /// </summary>
    private static void ApplyIfWorn(EquipmentInfo? piece, float multiple)
    {
        if (piece is { pIsEquipped: true })
        {
            Options.ApplyEquipmentOption(piece, multiple);
        }
    }

    /// <summary>
    /// The bonus goes out at the old level and comes back at the new one. If it were 10 before and
    /// 12 after, the sum is -10 + 12 = 2; with the level set first it would be -12 + 12 = 0, and
    /// the gain would be lost.
    /// </summary>
    private static void SetEquipmentLevel(EquipmentInfo piece, int level, long usedGold, long usedScroll) => WithPowerMessage(() =>
    {
        ApplyIfWorn(piece, -1);
        piece.SetLevel(level);
        piece.SetUsedGold(usedGold);
        piece.SetUsedScroll(usedScroll);
        ApplyIfWorn(piece, 1);
    });

    private EquipmentInfo? AddEquipment(EquipmentRecord record)
    {
        return _globalDataEquipment.AddEquipment(
            record.pDataKey, record.pServerKey, record.pLevel, record.pUsedGold, ItemType(record.pScrollType), record.pUsedScroll);
    }

    /// <summary>
    /// Overwrites both counts with the server's balances, so callers must pass what is left and not
    /// what was spent.
    /// </summary>
    private void SetGoldAndScrolls(long gold, string scrollType, long scrolls)
    {
        _globalData.SetItem(EItemType.Gold, gold);
        _globalData.SetItem(ItemType(scrollType), scrolls);
    }

    private void ReplaceWithCombined(EquipmentCombine_Response reply, EquipmentInfo basePiece, EquipmentInfo?[] materials)
    {
        // A material can be the piece that is worn, and its bonus must go with it.
        foreach (EquipmentInfo consumed in materials.Prepend(basePiece).OfType<EquipmentInfo>())
        {
            // Has to precede the removal, while the piece still counts as worn.
            ApplyIfWorn(consumed, -1);
            _globalDataEquipment.RemoveEquipment(consumed.pServerKey);
        }

        // Only the base's spending is carried over: a base with 500 gold and a material with 200
        // give a piece with 500. The base has left the store by now, but the reference still holds
        // its values.
        EquipmentInfo? combined = _globalDataEquipment.AddEquipment(
            reply.pTargetDataKey, reply.pTargetServerKey, reply.pTargetLevel,
            basePiece.pUsedGold, ItemType(reply.pScrollType), basePiece.pUsedScroll);
        Expect(combined != null, ClientTexts.CombineMismatch, " = 2");
        // The server decides whether the new piece is worn, and its bonus is put in only after
        // Equip has marked it.
        if (reply.pTargetEquipped)
        {
            ApplyIfWorn(_globalDataEquipment.Equip(reply.pTargetServerKey), 1);
        }
    }
}
