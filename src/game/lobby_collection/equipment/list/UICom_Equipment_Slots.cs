namespace Zelk;

/// <summary>A row of the pieces in storage.</summary>
public sealed class UICom_Equipment_Slots : UICom_EquipmentRow<UICom_EquipmentSlot>
{
    public void Init(IEnumerable<EquipmentInfo> EquipmentInfos, Action<UICom_EquipmentSlot> onBtnSlot) =>
        Fill(EquipmentInfos, (slot, piece) => slot.Init(piece, onBtnSlot, ESizeType.Big));
}
