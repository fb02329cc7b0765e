namespace Zelk;

/// <summary>A piece that may be chosen as the base: dim while it cannot be combined, and still there to be chosen.</summary>
public sealed class UICom_EquipmentCombine_List_Base_Slot : UICom_EquipmentCombine_Slot
{
    private readonly GlobalData_Equipment _globalDataEquipment = GlobalData.pInstance.pDataEquipment;

    public override void Init(EquipmentInfo piece, Action<EquipmentInfo> onBtn, ESizeType sizeType = ESizeType.Middle)
    {
        base.Init(piece, onBtn, sizeType);
        Tint(isDim: !_globalDataEquipment.IsEquipmentCombinable(piece));
    }
}
