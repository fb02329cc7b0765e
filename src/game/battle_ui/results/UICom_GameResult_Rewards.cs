namespace Zelk.UI;

/// <summary>The rewards of a battle, which pop in one after another.</summary>
public sealed class UICom_GameResult_Rewards : UICom_Slots<UICom_GameResult_Rewards_Slot>
{
    private const float RevealSeconds = 0.3f;

    private Label _textNone = null!;
    private int _addCount;

    /// <param name="well">Where the note that nothing was won stands.</param>
    public static UICom_GameResult_Rewards Build(ISceneObject parent, int columns, ISceneObject well) => parent.Widget<UICom_GameResult_Rewards>((list, root) =>
    {
        list._textNone = well.Body(ResultTexts.NoRewards).Tinted(Theme.Quiet).OneLine().Fill(60, 70, 60, 20).Hidden();
        const float size = UICom_GameResult_Rewards_Slot.Size;
        GridLayout grid = root.Sized(columns * (size + Theme.Gap), size).Grid(columns, size, size);
        (grid.VerticalAlignment, grid.AlignsShortRow) = (Alignment.Center, true);
        (list._slotContainer, list._prefabSlot) = (grid.RectNode, Kit.TemplateOf<UICom_GameResult_Rewards_Slot>());
    });

    public void Clear()
    {
        DeactivateSlots();
        _addCount = 0;
        _textNone.Node.SetActive(false);
    }

    public void Add(EItemType itemType, long addCount, bool isShowBonusIcon, float delay)
    {
        if (addCount > 0)
        {
            _addCount++;
            Routine.Start(CoAdd(itemType, addCount, isShowBonusIcon, delay), Node);
        }
    }

    /// <summary>Once every reward is handed to the list: a lost battle says plainly that it won nothing, rather than leaving the list blank.</summary>
    /// <param name="hasOther">Something was won beside the list.</param>
    public void ShowNoneIfEmpty(bool hasOther = false) => _textNone.Node.SetActive(_addCount == 0 && !hasOther);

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
