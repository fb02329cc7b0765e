namespace Zelk;

/// <summary>A row of the pieces to choose a base from: those that cannot be combined now are dim, and can still be chosen.</summary>
public sealed class UICom_EquipmentCombine_List_Base_Slots : UICom_EquipmentRow<UICom_EquipmentCombine_List_Base_Slot>
{
    public void Init(IEnumerable<EquipmentInfo> equipmentInfos, Action<EquipmentInfo> onBtnSlot) =>
        Fill(equipmentInfos, (slot, piece) => slot.Init(piece, onBtnSlot));
}
