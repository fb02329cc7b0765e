namespace Table_Enums;

/// <summary>Music tracks a table may name.</summary>
public enum EBGM
{
    None = 0,
}
