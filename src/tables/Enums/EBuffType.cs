namespace Table_Enums;

/// <summary>The kinds of buff; each has a class of its own in the battle.</summary>
public enum EBuffType
{
    None = 0,
    Poison = 1,
    Joker = 2,
    GradeUp = 3,
    Summon = 4,
    Sunshine = 5,
    TacticalCard_Cp = 6,
    TacticalCard_InstaKill = 7,
    StimPack = 8,
    Shield = 9,
    RainbowType = 10,
    CriticalType = 11,
    SpeedType = 12,
}
