namespace Zelk;

/// <summary>A piece on the combine page, which can be dimmed and still be tapped.</summary>
public class UICom_EquipmentCombine_Slot : UICom_Base
{
    private static readonly Color DimColor = new(0.2f, 0.2f, 0.2f);

    protected UICom_EquipmentSlot _slot = null!;

    public EquipmentInfo? pEquipmentInfo => _slot.Node.ActiveSelf ? _slot.pEquipmentInfo : null;

    public bool pIsEmpty => pEquipmentInfo is null;

    /// <summary>Shows the piece, bright.</summary>
    public virtual void Init(EquipmentInfo piece, Action<EquipmentInfo> onBtn, ESizeType sizeType = ESizeType.Middle)
    {
        _slot.Node.SetActive(true);
        _slot.Init(piece, _ => onBtn(piece), sizeType);
        Tint(isDim: false);
    }

    public void Empty() => _slot.Node.SetActive(false);

    protected void Tint(bool isDim) => _slot.pCG.Tint = isDim ? DimColor : Color.White;

    /// <summary>A place of the forge: a socket that stays when the piece is gone.</summary>
    internal void BuildSocket(RectNode root, float size)
    {
        root.Sized(size, size).Box(Theme.Well with { Edge = 4, EdgeColor = Theme.Edge.WithAlpha(0.5f) }).Fill(6);
        _slot = UICom_EquipmentSlot.Build(root, size);
    }

    protected internal override void BuildLayout(RectNode root) => _slot = UICom_EquipmentSlot.Build(root.Sized(220, 220));
}
