namespace Zelk.UI;

/// <summary>The rewards of a battle, which pop in one after another.</summary>
public sealed class UICom_GameResult_Rewards : UICom_Slots<UICom_GameResult_Rewards_Slot>
{
    private const float RevealSeconds = 0.3f;

    public static UICom_GameResult_Rewards Build(ISceneObject parent, int columns) => parent.Widget<UICom_GameResult_Rewards>((list, root) =>
    {
        const float size = UICom_GameResult_Rewards_Slot.Size;
        GridLayout grid = root.Sized(columns * (size + Theme.Gap), size).Grid(columns, size, size);
        (grid.VerticalAlignment, grid.AlignsShortRow) = (Alignment.Center, true);
        (list._slotContainer, list._prefabSlot) = (grid.RectNode, Kit.TemplateOf<UICom_GameResult_Rewards_Slot>());
    });

    public void Clear() => DeactivateSlots();

    public void Add(EItemType itemType, long addCount, bool isShowBonusIcon, float delay)
    {
        if (addCount > 0)
        {
            Routine.Start(CoAdd(itemType, addCount, isShowBonusIcon, delay), Node);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Routine.Kill(Node);
    }

    private IEnumerator<float> CoAdd(EItemType itemType, long addCount, bool isShowBonusIcon, float delay)
    {
        yield return delay;
        UICom_GameResult_Rewards_Slot slot = ActivateSlot();
        slot.HideSlot();
        slot.PlayEffect();
        yield return RevealSeconds;
        slot.Init(itemType, 0, addCount, isShowBonusIcon);
    }
}
