/*
 * Turns items a player holds into what they stand for: guardians, equipment, stamina or time
 * without adverts. Each public method checks its arguments, takes the items through Use, grants
 * the contents and answers with the number of items left. Checks on the key or box type come
 * before Use, so a request refused by them has paid nothing. Random boxes draw with the call's
 * dice or Roster.Draw, while pick boxes take the key that the client names.
 */
using Velmoria.Server.Equipment;
using Velmoria.Server.Guardians;
using ZelkServer.Shared.Packets.Item;

namespace Velmoria.Server.Items;

/// <summary>Opens boxes and uses packs.</summary>
internal static class ItemService
{
    /// <summary>
    /// Initialisers run in the order written, so Use checks and takes the boxes before any guardian
    /// is drawn. Swapping the two would let an unchecked count reach DrawGuardians, where
    /// Enumerable.Range throws on a negative one.
    /// </summary>
    [Answers(EErrorCode.Item__UseCharacterEpicRandom)]
    public static ItemUseCharacterEpicRandom_Response ItemUseCharacterEpicRandom(Call call, int count) => new()
    {
        pRemainEpicGuardianRandomBox = Use(call, EItemType.EpicGuardianRandomBox, count),
        pCharacterDataKeys = DrawGuardians(call, EGradeType.Epic, count),
    };

    [Answers(EErrorCode.Item__UseCharacterLegendRandom)]
    public static ItemUseCharacterLegendRandom_Response ItemUseCharacterLegendRandom(Call call, int count) => new()
    {
        pRemainLegendGuardianRandomBox = Use(call, EItemType.LegendGuardianRandomBox, count),
        pCharacterDataKeys = DrawGuardians(call, EGradeType.Legend, count),
    };

    /// <summary>
    /// The key must belong to the legend grade, or a pick box could yield a guardian of another
    /// grade. One key serves the whole count, so opening three boxes recruits the same guardian
    /// three times over in a single Recruit.
    /// </summary>
    [Answers(EErrorCode.Item__UseCharacterLegendSelect)]
    public static ItemUseCharacterLegendSelect_Response ItemUseCharacterLegendSelect(Call call, int key, int count)
    {
        Require(Roster.OfGrade(call.Tables, EGradeType.Legend).Exists(row => row._key == key));
        var left = Use(call, EItemType.LegendGuardianPickBox, count);
        Roster.Recruit(call, key, count);
        return new ItemUseCharacterLegendSelect_Response { pCharacterDataKey = key, pRemainLegendGuardianPickBox = left };
    }

    [Answers(EErrorCode.Item__UseEquipmentRandom)]
    public static ItemEquipmentRandom_Response ItemEquipmentRandom(Call call, string itemType, int count)
    {
        var box = Named<EItemType>(itemType);
        // The range check keeps the subtraction below meaningful: the box's distance from the
        // first box is added to the Normal grade, so a box two places after the first gives the
        // grade two above Normal. Both enums must therefore list their grades in the same order
        // and without gaps.
        Require(box is >= EItemType.NomalEqRandomBox and <= EItemType.LegendEqRandomBox);
        var left = Use(call, box, count);

        var contents = BasePieces(call, EGradeType.Normal + (box - EItemType.NomalEqRandomBox));
        var pieces = AddPieces(call, count, () => call.Dice.Pick(contents));
        return new ItemEquipmentRandom_Response
        {
            pEquipmentServerKeys = pieces.ConvertAll(piece => piece.pServerKey),
            pEquipmentDataKeys = pieces.ConvertAll(piece => piece.pDataKey),
            pEquipmentScrollTypes = pieces.ConvertAll(piece => piece.pScrollType),
            pNeedItemType = itemType,
            pNeedItemRemain = left,
        };
    }

    [Answers(EErrorCode.Item__UseEquipmentSelect)]
    public static ItemEquipmentSelect_Response ItemEquipmentSelect(Call call, string itemType, int count, int key)
    {
        var box = Named<EItemType>(itemType);
        Require(box is EItemType.EpicEqPickBox or EItemType.LegendEqPickBox);
        var grade = box == EItemType.EpicEqPickBox ? EGradeType.Epic : EGradeType.Legend;
        // The row is looked up among base pieces of the box's own grade before the box is paid
        // for, so a key of another grade or of a combined piece finds no row.
        var row = Known(BasePieces(call, grade).Find(row => row._key == key));
        var left = Use(call, box, count);

        // The same row is handed over for each piece, yet Armoury.Add runs once per piece, so the
        // reply lists one server key for each.
        var pieces = AddPieces(call, count, () => row);
        return new ItemEquipmentSelect_Response
        {
            pEquipmentDataKey = key,
            pEquipmentServerKeys = pieces.ConvertAll(piece => piece.pServerKey),
            pEquipmentScrollTypes = pieces.ConvertAll(piece => piece.pScrollType),
            pNeedItemType = itemType,
            pNeedItemRemain = left,
        };
    }

    [Answers(EErrorCode.Item__UseStaminaPack)]
    public static ItemUseStaminaPack_Response ItemUseStaminaPack(Call call, int count)
    {
        var left = Use(call, EItemType.EnergyPack30, count);
        call.Stamina = call.Stamina.Add(count * call.Tables.Int(Tuning.EnergyPackStamina));
        return new ItemUseStaminaPack_Response
        {
            pStaminaPassedTime = call.Stamina.PassedTime,
            pStaminaBonusTime = call.Stamina.BonusTime,
            pEnergyPackRemain = left,
        };
    }

    /// <summary>Each item is a day without adverts.</summary>
    [Answers(EErrorCode.Item__UseAdFree)]
    public static ItemUseAdFree_Response ItemUseAdFree(Call call, int count)
    {
        var left = Use(call, EItemType.AdFree, count);
        // Days are added to whichever is later, the present or the current end. With two days
        // left, three items give five days from now; with an end already past, they give three.
        // The check that follows keeps AddDays from passing DateTimeOffset.MaxValue, where it
        // would throw.
        var from = call.Player.AdFreeUntil > call.Now.Time ? call.Player.AdFreeUntil : call.Now.Time;
        Require((DateTimeOffset.MaxValue - from).TotalDays > count);
        call.Player.AdFreeUntil = from.AddDays(count);
        return new ItemUseAdFree_Response { pAdFreeRemainTime = call.DescribeEtc().pFreeAdRemainTime, pAdFreeRemain = left };
    }

    /// <summary>Takes the items, and returns how many are left.</summary>
    private static int Use(Call call, EItemType type, int count)
    {
        // The count is checked ahead of the payment and of the callers' loops, which rely on it.
        // The balance is read after Pay, so it is what remains.
        RequireCount(count);
        call.Items.Pay(type, count);
        return call.Items[type];
    }

    /// <summary>
    /// ToList completes the draws before the first Recruit, so no draw sees a roster changed by an
    /// earlier one in the same call. A key drawn twice is recruited twice and appears twice in the
    /// reply.
    /// </summary>
    private static List<int> DrawGuardians(Call call, EGradeType grade, int count)
    {
        var keys = Enumerable.Range(0, count).Select(_ => Roster.Draw(call, grade)._key).ToList();
        keys.ForEach(key => Roster.Recruit(call, key, 1));
        return keys;
    }

    /// <summary>
    /// Rows above combine level 0 are left out, so boxes yield only uncombined pieces.
    /// </summary>
    private static List<_117_equipment.Values> BasePieces(Call call, EGradeType grade) =>
        [.. call.Tables.Equipment.Where(row => row._grade == grade && row._combineLevel == 0)];

    /// <summary>
    /// Calls next once per piece, so a random box picks afresh each time. Building the list runs
    /// the additions at once, and the callers' lists of keys and scroll types all follow its order,
    /// so equal positions describe the same piece.
    /// </summary>
    private static List<EquipmentInfo> AddPieces(Call call, int count, Func<_117_equipment.Values> next) =>
        [.. Enumerable.Range(0, count).Select(_ => Armoury.Describe(call, Armoury.Add(call, next())))];
}
