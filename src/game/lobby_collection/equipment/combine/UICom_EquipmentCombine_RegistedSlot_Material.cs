/*
 * Draws one material place as a piece, as a dimmed hint of what the base needs, or as blank, with
 * a ban icon where the base needs no material. Set chooses the state afresh from the piece and the
 * base, so it must be called again whenever either changes.
 */
namespace Zelk;

/// <summary>A place for a material. While it is empty it shows what belongs there, or that it is not needed.</summary>
public sealed class UICom_EquipmentCombine_RegistedSlot_Material : UICom_EquipmentCombine_Slot
{
    private Image _imgGradeIcon = null!;
    private Node _gbjBlockIcon = null!;

    public int pIndex { get; set; }

    /// <param name="piece">The material, or null to empty the place.</param>
    public void Set(EquipmentInfo? piece, EquipmentInfo? baseInfo, Action<EquipmentInfo> onBtn)
    {
        _imgGradeIcon.Node.SetActive(false);
        // With a material count of 1, place 0 stays open and place 1 is blocked, as 1 >= 1.
        // Without a base nothing is blocked.
        _gbjBlockIcon.SetActive(baseInfo is not null && pIndex >= baseInfo.pTableInfo._materialCount);
        if (piece is not null)
        {
            Init(piece, onBtn);
        }
        else if (baseInfo is null || _gbjBlockIcon.ActiveSelf)
        {
            Empty();
        }
        else
        {
            ShowPlaceholder(baseInfo.pTableInfo);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        BuildSocket(root, 220);
        _imgGradeIcon = root.Picture().Tinted(Theme.Quiet.WithAlpha(0.5f)).Fill(50);
        _gbjBlockIcon = root.Icon("ban").Tinted(Theme.Quiet.WithAlpha(0.5f)).Fill(56).Node;
    }

    private void ShowPlaceholder(_117_equipment.Values row)
    {
        // The node is active here, so the place counts as empty only as long as the slot, set up
        // by key, reports no piece.
        _slot.Node.SetActive(true);
        _slot.Init(row._key, ESizeType.Middle);
        Tint(isDim: true);
        // Any piece for this part will do, so the picture of the particular one gives way to the
        // icon of its part.
        if (row._isSameMaterial != 1)
        {
            _slot.HideIcon();
            _slot.HidePartsInfo();
            _imgGradeIcon.Node.SetActive(true);
            _imgGradeIcon.Sprite = Manager_Resource.pInstance.GetEquipmentPartsTypeIcon(row._parts, ESizeType.Big);
        }
    }
}
