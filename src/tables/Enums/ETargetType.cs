namespace Table_Enums;

/// <summary>How a guardian picks its target among the normal monsters.</summary>
public enum ETargetType
{
    None = 0,
    Older = 1,
    HpHigh = 2,
    HpLow = 3,
    Random = 4,
    Sword = 5,
}
