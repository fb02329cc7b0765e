/*
 * Draws one guardian in the pick box's grid: Init ties a click to the table key, and the popup
 * moves the mark between slots through Check.
 */
namespace Zelk;

/// <summary>One guardian of a pick box's grid.</summary>
public sealed class UICom_Inventory_CharacterSelect_Slot : UICom_Base
{
    private UICom_CharacterSlot _slot = null!;
    private Node _gbjCheck = null!;

    public void Init(int tableKey, Action<UICom_Inventory_CharacterSelect_Slot, int> onBtn)
    {
        _slot.Init(tableKey, ESizeType.Middle, _ => onBtn(this, tableKey));
        // A refilled slot may still carry the mark of an earlier pick.
        Check(false);
    }

    public void Check(bool isCheck) => _gbjCheck.SetActive(isCheck);

    protected internal override void BuildLayout(RectNode root) => (_slot, _gbjCheck) = (UICom_CharacterSlot.Build(root), root.PickMark());
}
