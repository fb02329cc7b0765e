namespace Table_Enums;

/// <summary>Where a piece of equipment is worn.</summary>
public enum EEquipmentPartsType
{
    None = 0,
    Weapon = 1,
    Armor = 2,
    Helmet = 3,
    Gloves = 4,
    Boots = 5,
}
