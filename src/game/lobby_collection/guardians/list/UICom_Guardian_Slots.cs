/*
 * Holds one row of guardian cards and reuses them: Clear switches the cards off, and each Add
 * switches one on and fills it, so a new row starts with Clear.
 */
namespace Zelk;

/// <summary>One row of guardian cards.</summary>
public sealed class UICom_Guardian_Slots : UICom_Slots<UICom_Guardian_Slot>
{
    public const int Columns = 3;

    private const float Gap = 30;

    public void Clear() => DeactivateSlots();

    public void Add(CharacterInfo characterInfo) => ActivateSlot().Init(characterInfo);

    public void Add(_103_char.Values tableInfo) => ActivateSlot().Init(tableInfo);

    public void Refresh() => pSlots.ForEach(static slot => slot.Refresh());

    protected internal override void BuildLayout(RectNode root)
    {
        // Gaps lie only between cards, so one is taken off: 3 * (400 + 30) - 30 = 1260 wide.
        root.Sized((Columns * (UICom_Guardian_Slot.Width + Gap)) - Gap, UICom_Guardian_Slot.Height + 10);
        (_slotContainer, _prefabSlot) = (root.Row(Gap, Alignment.Start).RectNode, Kit.TemplateOf<UICom_Guardian_Slot>());
    }
}
