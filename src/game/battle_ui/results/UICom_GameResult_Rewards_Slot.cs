/*
 * Draws one won item in two steps that the rewards list times. HideSlot and PlayEffect come first,
 * so that the light plays without the item; Init follows after the list's reveal wait, fills the
 * slot and pops it with a sound.
 */
namespace Zelk.UI;

/// <summary>One reward, which appears out of a gathering light.</summary>
public sealed class UICom_GameResult_Rewards_Slot : UICom_Base
{
    public const float Size = 190;

    private UICom_AssetSlot _slot = null!;
    private RigGraphic _anim = null!;

    public void HideSlot() => _slot.Hidden();

    public void PlayEffect() => _anim.PlayOnce(PrizeCard.AppearClip);

    public void Init(EItemType itemType, int dataKey, long count, bool isShowBonusIcon)
    {
        _slot.Init(itemType, dataKey, count, ESizeType.Small, isShowBonusIcon);
        PrizeCard.Pop(_slot.Node);
        Sound.Play("ui_fx_reward_spawn");
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _slot = UICom_AssetSlot.Build(root.Sized(Size, Size), Size);
        _anim = root.Animation(PrizeCard.FlashRig).Scaled(0.75f);
    }
}
