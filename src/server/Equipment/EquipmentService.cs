/*
 * Answers the calls by which a player wears, levels, resets, combines and draws equipment, and
 * describes it all for the player's info. Handlers work directly on the call's player and items,
 * and those that spend or refund report the balances left afterwards. Pieces are held by server
 * key, and the worn slots hold only such keys, so whatever removes or renames a piece must keep
 * the slots in step. Each piece carries the gold and scrolls spent on it, which is what a reset or
 * a use as material gives back.
 */
using Velmoria.Server.Shop;
using ZelkServer.Shared.Packets.Equipment;
using ZelkServer.Shared.Packets.Player;

namespace Velmoria.Server.Equipment;

/// <summary>Wearing, levelling, combining and drawing equipment.</summary>
internal static class EquipmentService
{
    [Answers(EErrorCode.Equipment__Equip)]
    public static EquipmentEquip_Response EquipmentEquip(Call call, long id)
    {
        // The slot comes from the piece's own table row, not from the client, and a piece already
        // worn there is simply replaced.
        call.Player.Worn[Owned(call, id).Row._parts] = id;
        return new EquipmentEquip_Response { pServerKey = id };
    }

    [Answers(EErrorCode.Equipment__Unequip)]
    public static EquipmentUnequip_Response EquipmentUnequip(Call call, string part)
    {
        Require(call.Player.Worn.RemoveInOrder(Named<EEquipmentPartsType>(part)));
        return new EquipmentUnequip_Response { pPartsType = part };
    }

    /// <summary>A mass level-up buys every level that the player can afford.</summary>
    [Answers(EErrorCode.Equipment__LevelUp)]
    public static EquipmentLevelUp_Response EquipmentLevelUp(Call call, long id, bool isMass)
    {
        var (piece, row) = Owned(call, id);
        var scroll = Armoury.ScrollOf(row._parts);
        // The first level must succeed or the call is refused; after that, failing to afford
        // another only ends the mass purchase. The loop ends at the latest at the row's highest
        // level.
        Require(TryBuyLevel(call, piece, row));
        while (isMass)
        {
            isMass = TryBuyLevel(call, piece, row);
        }

        return new EquipmentLevelUp_Response
        {
            pServerKey = id,
            pLevel = piece.Level,
            pUsedGold = piece.SpentGold,
            pScrollType = scroll.ToString(),
            pUsedScroll = piece.SpentScrolls,
            pGoldRemain = call.Items.Gold,
            pScrollRemain = call.Items[scroll],
        };
    }

    [Answers(EErrorCode.Equipment__LevelReset)]
    public static EquipmentLevelReset_Response EquipmentLevelReset(Call call, long id)
    {
        var (piece, row) = Owned(call, id);
        var scroll = Armoury.ScrollOf(row._parts);
        Require(piece.Level > 1);
        // Refund reads the totals spent from the old piece, so it comes before the replacement.
        // The new piece takes the same server key, so a worn piece stays worn.
        Refund(call, piece, scroll);

        call.Player.Pieces[id] = new Piece { Key = piece.Key };
        return new EquipmentLevelReset_Response
        {
            pServerKey = id,
            pGoldRemain = call.Items.Gold,
            pScrollType = scroll.ToString(),
            pScrollRemain = call.Items[scroll],
        };
    }

    /// <summary>The new piece keeps the base's level and place; what was spent on the materials is given back.</summary>
    [Answers(EErrorCode.Equipment__Combine)]
    public static EquipmentCombine_Response EquipmentCombine(Call call, long baseId, long firstId, long secondId)
    {
        var player = call.Player;
        var (piece, row) = Owned(call, baseId);
        // A row whose next key is not in the table cannot be combined further.
        var next = Known(call.Tables.Equipment.GetItem(row._next));
        var scroll = Armoury.ScrollOf(row._parts);
        long[] materials = secondId == 0 ? [firstId] : [firstId, secondId];
        // A second id of 0 means no second material, and a count of 0 in the table is taken as 1.
        // So a count of 0 or 1 needs the second id to be 0, and a count of 2 needs both.
        Require(materials.Length == Math.Max(1, row._materialCount));

        // Each piece leaves the collection as it is used, so naming one twice finds it gone.
        player.Pieces.RemoveInOrder(baseId);
        foreach (var id in materials)
        {
            var material = Owned(call, id);
            // A worn material is refused, as its slot would be left pointing at a removed piece.
            // The base may be worn, because its slot is moved below.
            Require(IsMaterialFor(row, material.Row) && !player.Worn.ContainsValue(id));
            // The base's scroll type suits the material too, since both material rules imply the
            // same part.
            Refund(call, material.Piece, scroll);
            player.Pieces.RemoveInOrder(id);
        }

        // The piece object is reused under a new key, so its spent totals carry over and a later
        // reset still refunds them in full. The level is cut to the new row's highest: level 30
        // going into a row that ends at 20 becomes 20.
        var newId = call.NewId();
        (piece.Key, piece.Level) = (next._key, Math.Min(piece.Level, next._maxLevel));
        player.Pieces[newId] = piece;
        // The base has left the collection but not its slot, so the old key can still be looked
        // for here.
        var isWorn = player.Worn.ContainsValue(baseId);
        if (isWorn)
        {
            player.Worn[row._parts] = newId;
        }

        return new EquipmentCombine_Response
        {
            pTargetServerKey = newId,
            pTargetDataKey = piece.Key,
            pTargetLevel = piece.Level,
            pTargetEquipped = isWorn,
            pBaseServerKey = baseId,
            pMaterialServerKey_1 = firstId,
            pMaterialServerKey_2 = secondId,
            pGoldRemain = call.Items.Gold,
            pScrollType = scroll.ToString(),
            pScrollRemain = call.Items[scroll],
        };
    }

    [Answers(EErrorCode.Equipment__Gacha)]
    public static EquipmentGacha_Response EquipmentGacha(Call call, int count)
    {
        // Checked before the price is worked out, so that a zero or negative count never reaches
        // the payment.
        Require(count is 1 or GuardianDrawService.BundleSize);
        call.Items.Pay(EItemType.BossPoint, count * call.Tables.Long(Tuning.RaidEquipmentDrawPrice));

        var pieces = new List<EquipmentInfo>();
        while (pieces.Count < count)
        {
            // Each draw is a separate pick, so one bundle may hold the same equipment several
            // times, each as its own piece.
            var row = call.Tables.Equipment.Require(call.Dice.Pick(call.Tables.RaidEquipment, entry => entry._chance)._equipment);
            pieces.Add(Armoury.Describe(call, Armoury.Add(call, row)));
        }

        return new EquipmentGacha_Response { pRemainBossPoint = call.Items[EItemType.BossPoint], pEquipmentInfos = pieces };
    }

    public static void Describe(Call call, GetInfo_Response info)
    {
        var worn = call.Player.Worn;
        // These are the keys of the whole equipment table, whether or not the player owns them.
        info.pEquipmentUseInfos = [.. call.Tables.Equipment.Select(row => row._key)];
        // Pieces whose row is no longer in the table are left out, because describing one requires
        // its row.
        info.pEquipmentInfos = [.. call.Player.Pieces
            .Where(piece => call.Tables.Equipment.GetItem(piece.Value.Key) != null)
            .Select(piece => Armoury.Describe(call, piece.Key))];
        // An empty slot is reported as 0.
        info.pPlayerEquipmentInfo = new PlayerEquipmentInfo
        {
            pWeapon = worn.GetValueOrDefault(EEquipmentPartsType.Weapon),
            pArmor = worn.GetValueOrDefault(EEquipmentPartsType.Armor),
            pHelmet = worn.GetValueOrDefault(EEquipmentPartsType.Helmet),
            pGloves = worn.GetValueOrDefault(EEquipmentPartsType.Gloves),
            pBoots = worn.GetValueOrDefault(EEquipmentPartsType.Boots),
        };
    }

    /// <summary>
    /// Finds the piece among the calling player's own, so a key belonging to someone else is
    /// treated like one that does not exist; its table row must be known as well.
    /// </summary>
    private static (Piece Piece, _117_equipment.Values Row) Owned(Call call, long id)
    {
        var piece = Known(call.Player.Pieces.GetValueOrDefault(id));
        return (piece, Known(call.Tables.Equipment.GetItem(piece.Key)));
    }

    /// <summary>
    /// Buys one level, or changes nothing and returns false at the highest level or when gold or
    /// scrolls fall short. Prices rise evenly with the current level: with a base of 100 and a step
    /// of 50, going from level 3 to 4 costs 100 + 50 * 2 = 200.
    /// </summary>
    private static bool TryBuyLevel(Call call, Piece piece, _117_equipment.Values row)
    {
        var scroll = Armoury.ScrollOf(row._parts);
        var gold = call.Tables.Long(Tuning.EquipmentGoldBase) + (call.Tables.Long(Tuning.EquipmentGoldStep) * (piece.Level - 1));
        var scrolls = call.Tables.Long(Tuning.EquipmentScrollBase) + (call.Tables.Long(Tuning.EquipmentScrollStep) * (piece.Level - 1));
        if (piece.Level >= row._maxLevel || call.Items.Gold < gold || call.Items[scroll] < scrolls)
        {
            return false;
        }

        call.Items.Pay(EItemType.Gold, gold);
        call.Items.Pay(scroll, scrolls);
        // These totals must grow by exactly what was paid, as Refund returns them and nothing
        // else.
        piece.SpentGold += gold;
        piece.SpentScrolls += scrolls;
        piece.Level++;
        return true;
    }

    /// <summary>
    /// Leaves the piece's totals as they are, so the caller must discard the piece afterwards or it
    /// could be refunded again.
    /// </summary>
    private static void Refund(Call call, Piece piece, EItemType scroll)
    {
        call.Items.Add(EItemType.Gold, piece.SpentGold);
        call.Items.Add(scroll, piece.SpentScrolls);
    }

    /// <summary>
    /// With the flag at 1, only a copy of the base's own row will do. Otherwise part and grade must
    /// match the base, and the material's combine level must equal the one that the base's row asks
    /// for.
    /// </summary>
    private static bool IsMaterialFor(_117_equipment.Values row, _117_equipment.Values material) => row._isSameMaterial == 1
        ? material._key == row._key
        : material._parts == row._parts && material._grade == row._grade && material._combineLevel == row._materialCombineLevel;
}
