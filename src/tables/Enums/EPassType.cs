namespace Table_Enums;

/// <summary>The three pass tracks.</summary>
public enum EPassType
{
    None = 0,
    Stage = 1,
    Stamina = 2,
    VillainGem = 3,
}
