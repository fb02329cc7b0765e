namespace Zelk;

/// <summary>A row of the tower ranking.</summary>
public sealed class UICom_Rank_ModeTower_Slot() : UICom_Rank_ClearSlot("Gate");
