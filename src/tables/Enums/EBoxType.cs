namespace Table_Enums;

/// <summary>The tiers of a reward box.</summary>
public enum EBoxType
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
}
