namespace Zelk;

/// <summary>The forge's place for the base. The base is never worn while it is here, so the worn mark is left off.</summary>
public sealed class UICom_EquipmentCombine_RegistedSlot_Base : UICom_EquipmentCombine_Slot
{
    private const float Size = 250;

    public override void Init(EquipmentInfo piece, Action<EquipmentInfo> onBtn, ESizeType sizeType = ESizeType.Middle)
    {
        base.Init(piece, onBtn, sizeType);
        _slot.HideEquipIcon();
    }

    protected internal override void BuildLayout(RectNode root) => BuildSocket(root, Size);
}
