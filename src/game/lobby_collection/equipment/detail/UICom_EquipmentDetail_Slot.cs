namespace Zelk;

/// <summary>A kind of equipment that can be picked out of several.</summary>
public sealed class UICom_EquipmentDetail_Slot : UICom_Base
{
    private UICom_EquipmentSlot _slot = null!;
    private Node _gbjCheck = null!;

    /// <summary>Gets this slot and its table key.</summary>
    public Action<UICom_EquipmentDetail_Slot, int>? pOnBtn { get; set; }

    public void Init(int tableKey)
    {
        _slot.Init(tableKey, ESizeType.Middle, OnBtnSlot);
        Check(false);
    }

    public void Check(bool isCheck) => _gbjCheck.SetActive(isCheck);

    protected internal override void BuildLayout(RectNode root)
    {
        _slot = UICom_EquipmentSlot.Build(root.Sized(200, 200), 200);
        _gbjCheck = root.PickMark();
    }

    private void OnBtnSlot(UICom_EquipmentSlot slot) => pOnBtn?.Invoke(this, slot.pTableKey);
}
