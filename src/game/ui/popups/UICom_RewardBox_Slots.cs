/*
 * Lays out reward slots and reuses them through its base class: Clear switches the slots off, and
 * AddItem switches one on and fills it. Build decides once between a row and a grid, and the rest
 * of the code works the same for both. Each slot hands its flash to the shared Effects group, so
 * the late tick must keep the flashes over their slots.
 */
namespace Zelk;

/// <summary>The rewards of the reward box, as one row or as a scrolling grid.</summary>
public sealed class UICom_RewardBox_Slots : UICom_Slots<UICom_RewardBox_Slot>
{
    public const int Columns = 4;
    public const float RowPitch = 258;
    public const float Padding = 40;
    public const float ViewHeight = 626;

    /// <summary>
    /// The space left between slots by the pitch: 258 - 220 = 38.
    /// </summary>
    private const float Gap = RowPitch - UICom_RewardBox_Slot.Size;

    private RectNode _rtEffectParent = null!;

    public static UICom_RewardBox_Slots Build(ISceneObject parent, bool isGrid) =>
        parent.Widget<UICom_RewardBox_Slots>((slots, root) => slots.BuildLayout(root, isGrid));

    public void Clear() => DeactivateSlots();

    public UICom_RewardBox_Slot AddItem(EItemType itemType, int dataKey, long count, bool isShowBonusIcon)
    {
        UICom_RewardBox_Slot slot = ActivateSlot();
        slot.Init(_rtEffectParent, itemType, dataKey, count, isShowBonusIcon);
        return slot;
    }

    public override void Tick_Late()
    {
        // A flash is no child of its slot, so moving or scrolling the slot does not carry it
        // along; each slot copies its position over here.
        foreach (UICom_RewardBox_Slot slot in pSlots)
        {
            slot.Tick_Late();
        }
    }

    private void BuildLayout(RectNode root, bool isGrid)
    {
        _prefabSlot = Kit.TemplateOf<UICom_RewardBox_Slot>();
        root.Sized(1120, ViewHeight);
        if (isGrid)
        {
            ScrollView grid = root.ScrollGrid(Columns, UICom_RewardBox_Slot.Size, UICom_RewardBox_Slot.Size, Gap, Padding);
            (_rtScrollRect, _slotContainer) = (grid.RectNode, grid.Content);

            // The box gives the grid its full height before the rewards arrive.
            grid.Content.GetComponent<ContentFitter>()?.Destroy();
        }
        else
        {
            _slotContainer = root.Row(Gap).RectNode;
        }

        // Added to the root after the slot container, and outside the grid's scrolling content.
        _rtEffectParent = root.Group("Effects");
    }
}
