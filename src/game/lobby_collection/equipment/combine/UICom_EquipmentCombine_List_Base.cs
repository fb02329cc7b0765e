namespace Zelk;

/// <summary>Every owned piece, to choose the base from. Those that cannot be combined now are dim.</summary>
public sealed class UICom_EquipmentCombine_List_Base : UICom_EquipmentRows<UICom_EquipmentCombine_Slots>
{
    private Action<EquipmentInfo> _onBtnSlot = null!;

    public void Init(Action<EquipmentInfo> onBtnSlot) => _onBtnSlot = onBtnSlot;

    public void Show()
    {
        Node.SetActive(true);
        pEquipment.SortEquipmentInfo(true);
        SetPieces(pEquipment.GetEquipments());
    }

    public void Hide() => Node.SetActive(false);

    protected internal override void BuildLayout(RectNode root) => BuildList(root.Fill().Well(), EquipmentTexts.StorageEmpty);

    protected override void FillRow(UICom_EquipmentCombine_Slots row, EquipmentInfo[] pieces) =>
        row.Init(pieces, _onBtnSlot, static piece => !pEquipment.IsEquipmentCombinable(piece));
}
