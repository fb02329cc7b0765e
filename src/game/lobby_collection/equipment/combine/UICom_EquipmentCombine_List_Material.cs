/*
 * Lists the pieces that can be consumed for a chosen base and passes clicks to the callback from
 * Init, which must be set before Show. Show picks the candidates; the owner then reports each
 * piece put in or taken out, and calls Refresh to make the dimming follow.
 */
namespace Zelk;

/// <summary>The pieces that may be used up for a base. Those already in the forge are dim.</summary>
public sealed class UICom_EquipmentCombine_List_Material : UICom_EquipmentRows<UICom_EquipmentCombine_List_Material_Slots>
{
    private readonly List<EquipmentInfo> _registedMaterials = [];
    private Action<EquipmentInfo> _onBtnSlot = null!;
    private EquipmentInfo? _baseInfo;

    public void Init(Action<EquipmentInfo> onBtnSlot) => _onBtnSlot = onBtnSlot;

    public void Show(EquipmentInfo? baseInfo)
    {
        Node.SetActive(true);
        _baseInfo = baseInfo;
        if (_baseInfo is null)
        {
            return;
        }

        _117_equipment.Values row = _baseInfo.pTableInfo;
        // With _isSameMaterial at 1, only pieces of the base's own table key qualify. Otherwise
        // part and grade must match, and the combine level must equal the one the base's row asks
        // for.
        IEnumerable<EquipmentInfo> candidates = row._isSameMaterial == 1
            ? pEquipment.GetEquipmentsByTableKey(row._key)
            : pEquipment.GetEquipmentsByPartsTypeAndGrade(row._parts, row._grade)
                .Where(piece => piece.pTableInfo._combineLevel == row._materialCombineLevel);
        // Must come before SetPieces, whose redraw reads this list to dim slots.
        _registedMaterials.Clear();
        SetPieces(candidates.Where(piece => piece != _baseInfo && !piece.pIsEquipped), isResetPos: true);
    }

    /// <param name="isResetPos">Whether the list goes back to its top or keeps the place the player scrolled to.</param>
    public void Refresh(bool isResetPos) => RedrawRows(isResetPos);

    public void Hide() => Node.SetActive(false);

    public void OnRegistedMaterial(EquipmentInfo piece) => _registedMaterials.Add(piece);

    public void OnUnregistedMaterial(EquipmentInfo piece) => _registedMaterials.Remove(piece);

    protected internal override void BuildLayout(RectNode root) => BuildList(root.Fill().Well(), EquipmentTexts.NoMaterials);

    protected override void FillRow(UICom_EquipmentCombine_List_Material_Slots row, EquipmentInfo[] pieces)
    {
        row.Init(pieces, _onBtnSlot);
        // Follows Init, which assigns the slots. Each row receives all registered pieces,
        // including ones it does not show.
        _registedMaterials.ForEach(row.SetColorToDim);
    }
}
