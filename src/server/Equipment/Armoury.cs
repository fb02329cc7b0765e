namespace Velmoria.Server.Equipment;

/// <summary>How pieces of equipment come to a player, and how they are described to the client.</summary>
internal static class Armoury
{
    public static readonly EEquipmentPartsType[] Parts = Enum.GetValues<EEquipmentPartsType>()[1..];

    public static EItemType ScrollOf(EEquipmentPartsType part) => EItemType.LvUpScrollWeapon + (part - EEquipmentPartsType.Weapon);

    /// <summary>Adds a new piece at level 1 and returns its server key.</summary>
    public static long Add(Call call, _117_equipment.Values row)
    {
        var id = call.NewId();
        call.Player.Pieces[id] = new Piece { Key = row._key };
        return id;
    }

    public static EquipmentInfo Describe(Call call, long id)
    {
        var piece = call.Player.Pieces[id];
        return new EquipmentInfo
        {
            pServerKey = id,
            pDataKey = piece.Key,
            pLevel = piece.Level,
            pUsedGold = piece.SpentGold,
            pScrollType = ScrollOf(call.Tables.Equipment.Require(piece.Key)._parts).ToString(),
            pUsedScroll = piece.SpentScrolls,
        };
    }
}
