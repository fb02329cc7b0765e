namespace Table_Enums;

/// <summary>What a limited offer is tied to.</summary>
public enum EHookingGroup
{
    None = 0,
    Character = 1,
}
