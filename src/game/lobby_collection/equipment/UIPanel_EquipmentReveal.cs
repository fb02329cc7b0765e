namespace Zelk;

/// <summary>A chest that opens over a piece: what a combine and a level reset end with.</summary>
public abstract class UIPanel_EquipmentReveal : UIPanel_Base
{
    protected const float OpeningSeconds = 0.3f;

    protected UICom_EquipmentSlot _slot = null!;
    private Button _btnClose = null!;
    private Node _gbjAnim_Start = null!;
    private Node _gbjAnim_Idle = null!;
    private RigGraphic _animStart = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Sound.Play("Reward");
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    /// <summary>Shows a slot under the flash of its grade, one effect for each grade.</summary>
    protected static void Reveal(UICom_Base slot, Node[] gbjEffects, RigGraphic[] aminEffects, EGradeType grade)
    {
        slot.Node.SetActive(true);
        int index = (int)grade - 1;
        if (index >= 0 && index < aminEffects.Length)
        {
            gbjEffects[index].SetActive(true);
            aminEffects[index].PlayOnce($"Reword_item_up_{(int)grade:00}");
        }
    }

    /// <summary>The six flashes of a place, by grade, all hidden.</summary>
    protected static (Node[] Objects, RigGraphic[] Anims) BuildEffects(RectNode place, float scale)
    {
        RigGraphic[] anims = [.. Kit.Grades.Select(_ => place.Animation("UiRewardPop").Scaled(scale).Hidden())];
        return ([.. anims.Select(static anim => anim.Node)], anims);
    }

    protected static void HideEffects(params Node[][] effectSets)
    {
        foreach (Node[] effects in effectSets)
        {
            Array.ForEach(effects, static effect => effect.SetActive(false));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
    }

    /// <summary>Opens the chest and runs <paramref name="reveal"/> in place of any earlier one.</summary>
    protected void Open(IEnumerator<float> reveal)
    {
        Routine.Kill(pGbj);
        ShowOpening(true);
        _animStart.Player.Play("Reword_item_window_1_start", loop: false, () => ShowOpening(false));
        Routine.Start(reveal, pGbj);
    }

    /// <returns>The room for the slots, which lies over the close button.</returns>
    protected RectNode BuildStage(RectNode root, int titleKey, float height)
    {
        root.Shade().Covering();
        _animStart = root.Animation("UiRewardChest").Centered(0, 0, 0, (height / 2) + 180);
        _gbjAnim_Start = _animStart.Node;
        _gbjAnim_Idle = root.Animation("UiRewardChest", "Idle").Centered(0, 0, 0, (height / 2) + 180).Node;
        // The band reaches down past the slots to carry the closing hint, which would otherwise sit on the panel behind.
        root.Panel().Centered(1520, height + 180, 0, -180).Ribbon(titleKey, 720, Tone.Main);
        root.Body(PopupTexts.TapToClose).Tinted(Theme.Quiet).Centered(1200, 70, 0, (-height / 2) - 200);
        _btnClose = root.Hotspot().Named("Close");
        return root.Group("Stage").Centered(1200, height - 160, 0, -120);
    }

    private void ShowOpening(bool isOpening)
    {
        _gbjAnim_Start.SetActive(isOpening);
        _gbjAnim_Idle.SetActive(!isOpening);
    }
}
