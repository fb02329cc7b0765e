namespace Zelk;

/// <summary>The pieces that may be used up for a base. Those already in the forge are dim.</summary>
public sealed class UICom_EquipmentCombine_List_Material : UICom_EquipmentRows<UICom_EquipmentCombine_Slots>
{
    private Action<EquipmentInfo> _onBtnSlot = null!;
    private Predicate<EquipmentInfo> _isRegisted = null!;

    public void Init(Action<EquipmentInfo> onBtnSlot, Predicate<EquipmentInfo> isRegisted) => (_onBtnSlot, _isRegisted) = (onBtnSlot, isRegisted);

    public void Show(EquipmentInfo baseInfo)
    {
        Node.SetActive(true);
        _117_equipment.Values row = baseInfo.pTableInfo;
        IEnumerable<EquipmentInfo> candidates = row._isSameMaterial == 1
            ? pEquipment.GetEquipmentsByTableKey(row._key)
            : pEquipment.GetEquipmentsByPartsTypeAndGrade(row._parts, row._grade)
                .Where(piece => piece.pTableInfo._combineLevel == row._materialCombineLevel);
        SetPieces(candidates.Where(piece => piece != baseInfo && !piece.pIsEquipped));
    }

    public void Refresh() => _listView.RefreshShownItems();

    public void Hide() => Node.SetActive(false);

    protected internal override void BuildLayout(RectNode root) => BuildList(root.Fill().Well(), EquipmentTexts.NoMaterials);

    protected override void FillRow(UICom_EquipmentCombine_Slots row, EquipmentInfo[] pieces) => row.Init(pieces, _onBtnSlot, _isRegisted);
}
