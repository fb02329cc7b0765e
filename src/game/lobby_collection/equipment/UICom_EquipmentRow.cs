/*
 * Lays out a horizontal row of slots and fills one slot per piece, leaving the subclass to set up
 * each slot.
 */
namespace Zelk;

/// <summary>One row of a list of pieces.</summary>
public abstract class UICom_EquipmentRow<T> : UICom_Slots<T>
    where T : UICom_Base, new()
{
    protected internal override void BuildLayout(RectNode root)
    {
        _slotContainer = root.Sized(1260, 240).Row(Theme.Margin, Alignment.Start).RectNode;
        _prefabSlot = Kit.TemplateOf<T>();
    }

    protected void Fill(IEnumerable<EquipmentInfo> pieces, Action<T, EquipmentInfo> init)
    {
        // Clears the previous fill first, so a shorter row shows no leftover pieces.
        DeactivateSlots();
        foreach (EquipmentInfo piece in pieces)
        {
            init(ActivateSlot(), piece);
        }
    }
}
