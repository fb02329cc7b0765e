namespace Zelk;

/// <summary>A row of the chapter ranking.</summary>
public sealed class UICom_Rank_Stage_Slot() : UICom_Rank_ClearSlot("Chapter");
