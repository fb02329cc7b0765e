/*
 * Shows one chunk of the bag's items as a row of slots, which are taken anew for whatever items
 * the list hands the row.
 */
namespace Zelk;

/// <summary>One row of the bag's grid.</summary>
public sealed class UICom_Inventory_Row : UICom_Slots<UICom_Inventory_Slot>
{
    /// <summary>
    /// The bag cuts its items by this number.
    /// </summary>
    public const int Capacity = 5;

    public void Clear() => DeactivateSlots();

    public void Init(IEnumerable<ItemInfo> items, Action<UICom_AssetSlot> onBtn)
    {
        Clear();
        foreach (ItemInfo item in items)
        {
            ActivateSlot().Init(item._itemType, item._count, onBtn);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _slotContainer = root.Top(0, UICom_Inventory_Slot.Side, 24).Row(18, Alignment.Start).RectNode;
        _prefabSlot = Kit.TemplateOf<UICom_Inventory_Slot>();
    }
}
