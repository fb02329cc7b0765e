/*
 * Draws an item with its count and, for Epic and Legend, plays a looping shine. Init does all the
 * work and can be called again on the same slot with another item.
 */
namespace Zelk;

/// <summary>One kind of item in the bag; the two highest grades shine.</summary>
public sealed class UICom_Inventory_Slot : UICom_Base
{
    public const float Side = 236;

    private UICom_AssetSlot _slot = null!;
    private RigGraphic _animBack = null!;

    public void Init(EItemType itemType, long count, Action<UICom_AssetSlot> onBtn)
    {
        _slot.pOnBtn = onBtn;
        _slot.Named(itemType.ToString()).Init(itemType, 0, count);
        string? shine = _110_item.GetItem(itemType)?._grade switch
        {
            EGradeType.Epic => "Icons_Currency_back_05",
            EGradeType.Legend => "Icons_Currency_back_06",
            _ => null,
        };
        // Switched both ways, because a slot that showed a Legend item before may now hold a plain
        // one.
        _animBack.Node.SetActive(shine is not null);
        if (shine is not null)
        {
            _animBack.Player.Play(shine, true);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _animBack = root.Sized(Side, Side).Animation("UiItemShine");
        _slot = UICom_AssetSlot.Build(root, Side);
    }
}
