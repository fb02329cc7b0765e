/*
 * Lists the chances of one draw kind, one row per guardian, in the order in which GetChances gives
 * them.
 */
namespace Zelk;

/// <summary>The chances of one kind of draw.</summary>
public sealed class UICom_Shop_Character_ProbabilityTable_Slots : UICom_Slots<UICom_Shop_Character_ProbabilityTable_Slot>
{
    public void Init(GachaKind kind)
    {
        // Init runs at every showing of the table, so the old rows are released first.
        DeactivateSlots();
        foreach ((_103_char.Values guardian, decimal percent) in kind.GetChances())
        {
            // ActivateSlot runs before its arguments are evaluated, so the count is read after the
            // slot is taken.
            ActivateSlot().Init(pSlots.Count % 2 == 1, guardian._grade, guardian._name, percent);
        }

        MoveScrollToFirst();
    }

    protected internal override void BuildLayout(RectNode root) =>
        (_slotContainer, _prefabSlot) = (root.Well().ScrollColumn(gap: 0).Fill(6).Content, Kit.TemplateOf<UICom_Shop_Character_ProbabilityTable_Slot>());
}
