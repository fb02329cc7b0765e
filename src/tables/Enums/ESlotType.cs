namespace Table_Enums;

/// <summary>The kinds of space pub slot: paid in gold or in rubies.</summary>
public enum ESlotType
{
    None = 0,
    Normal = 1,
    Special = 2,
}
