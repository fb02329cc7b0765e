namespace Table_Enums;

/// <summary>The kinds of commander skill.</summary>
public enum ECommanderSkillType
{
    None = 0,
    Twist = 1,
    RandomGrow = 2,
    Shield = 3,
    Substitution = 4,
    StimPack = 5,
    LowGrow = 6,
}
