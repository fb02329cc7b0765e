namespace Zelk;

/// <summary>A row of either list of the combine page.</summary>
public sealed class UICom_EquipmentCombine_Slots : UICom_EquipmentRow<UICom_EquipmentCombine_Slot>
{
    public void Init(IEnumerable<EquipmentInfo> equipmentInfos, Action<EquipmentInfo> onBtnSlot, Predicate<EquipmentInfo> isDim) =>
        Fill(equipmentInfos, (slot, piece) => slot.Init(piece, onBtnSlot, isDim(piece)));
}
