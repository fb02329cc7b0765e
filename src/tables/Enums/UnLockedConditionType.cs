namespace Table_Enums;

/// <summary>What opens locked content.</summary>
public enum UnLockedConditionType
{
    None = 0,
    Chapter = 1,
    GuideMission = 2,
}
