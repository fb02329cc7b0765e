namespace Zelk;

/// <summary>Every owned piece, worn ones too, to choose the base from.</summary>
public sealed class UICom_EquipmentCombine_List_Base : UICom_EquipmentRows<UICom_EquipmentCombine_List_Base_Slots>
{
    private Action<EquipmentInfo> _onBtnSlot = null!;

    public void Init(Action<EquipmentInfo> onBtnSlot) => _onBtnSlot = onBtnSlot;

    /// <param name="isResetPos">Whether the list goes back to its top or keeps the place the player scrolled to.</param>
    public void Show(bool isResetPos)
    {
        Node.SetActive(true);
        pEquipment.SortEquipmentInfo(true);
        SetPieces(pEquipment.GetEquipments(), isResetPos);
    }

    public void Hide() => Node.SetActive(false);

    protected internal override void BuildLayout(RectNode root) => BuildList(root.Fill().Well(), EquipmentTexts.StorageEmpty);

    protected override void FillRow(UICom_EquipmentCombine_List_Base_Slots row, EquipmentInfo[] pieces) => row.Init(pieces, _onBtnSlot);
}
