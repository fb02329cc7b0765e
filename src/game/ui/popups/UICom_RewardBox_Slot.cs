namespace Zelk;

/// <summary>One reward, which fades in under a flash in the colour of its grade.</summary>
public sealed class UICom_RewardBox_Slot : UICom_Base
{
    public const float Size = 220;

    private static readonly Vector2 EffectShift = new(-10, 12);

    private UICom_AssetSlot _slot = null!;
    private RectNode _rtEffectParent = null!;
    private RigGraphic _animEffect = null!;

    /// <param name="rtEffectParent">Where the flash goes, so that it is drawn over all the slots and is not clipped.</param>
    public void Init(RectNode rtEffectParent, EItemType itemType, int dataKey, long count, bool isShowBonusIcon)
    {
        pCG.Alpha = 0;
        pCG.TweenAlpha(1, 0.3f);
        _slot.Init(itemType, dataKey, count, ESizeType.Middle, isShowBonusIcon);
        _rtEffectParent.SetParent(rtEffectParent);
        _rtEffectParent.SetAsLastSibling();

        _animEffect.Node.SetActive(false);
        if (ItemKinds.GetGrade(itemType, dataKey) is >= EGradeType.Normal and <= EGradeType.Legend and var grade)
        {
            _animEffect.Node.SetActive(true);
            _animEffect.Player.Play($"Reword_item_up_{(int)grade:00}", loop: false);
        }

        // The flash is placed in this frame's late tick, before the list would lay itself out.
        Node.Parent?.ForceRebuildLayoutImmediate();
    }

    public override void Tick_Late()
    {
        _rtEffectParent.Position = pRT.Position;
        _rtEffectParent.AnchoredPosition += EffectShift;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _slot = UICom_AssetSlot.Build(root.Sized(Size, Size), Size);
        _rtEffectParent = root.Group("Effects").Sized(0, 0);
        _animEffect = _rtEffectParent.Animation("UiRewardPop").Centered(0, 0, -EffectShift.X, -EffectShift.Y).Hidden();
    }

    // A slot that is switched off in mid-fade must come back whole, and its flash no longer goes with it.
    protected override void OnDisable()
    {
        base.OnDisable();
        pCG.Alpha = 1;
        _animEffect.Node.SetActive(false);
    }
}
