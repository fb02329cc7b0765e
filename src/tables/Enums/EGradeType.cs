namespace Table_Enums;

/// <summary>Rarity. No guardian is <see cref="Unique"/>; only equipment and items are.</summary>
public enum EGradeType
{
    None = 0,
    Normal = 1,
    Magic = 2,
    Rare = 3,
    Unique = 4,
    Epic = 5,
    Legend = 6,
}
