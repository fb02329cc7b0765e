namespace Zelk;

/// <summary>A row of the pieces that may be used up for a base.</summary>
public sealed class UICom_EquipmentCombine_List_Material_Slots : UICom_EquipmentRow<UICom_EquipmentCombine_List_Material_Slot>
{
    public void Init(IEnumerable<EquipmentInfo> equipmentInfos, Action<EquipmentInfo> onBtnSlot) =>
        Fill(equipmentInfos, (slot, piece) => slot.Init(piece, onBtnSlot));

    /// <summary>Dims the slot that shows this piece, if the row has it.</summary>
    public void SetColorToDim(EquipmentInfo piece) => pSlots.Find(slot => slot.pEquipmentInfo == piece)?.SetColorToDim();
}
