/*
 * Plays the flight of one used skill icon and can be used again once it ends. CoPlay moves the
 * item under the card, waits briefly, then starts the burst and lifts the icon until Stop hides
 * it. Stop also serves as the cleanup when the routine is killed from outside.
 */
namespace Zelk;

/// <summary>One skill icon on its way up from the card, in a burst of light.</summary>
public sealed class UICom_Command_CommanderSkill_Effector_Item
{
    private const float IconLift = 8;

    private readonly RectNode _rt;
    private readonly RectNode _rtContainer;
    private readonly RigGraphic _anim;
    private readonly RectNode _rtIconParent;
    private readonly Image _imgIcon;

    public UICom_Command_CommanderSkill_Effector_Item(RectNode parent)
    {
        _rt = parent.Group("Item").Sized(0, 0).Hidden();
        _rtContainer = _rt.Group("Container").Sized(0, 0);
        _anim = _rtContainer.Animation("HudSkillUse");
        _rtIconParent = _rtContainer.Group("IconAnchor").Sized(0, 0);
        _imgIcon = _rt.Picture().Sized(140, 140);
    }

    /// <summary>
    /// The active state of the node doubles as the busy flag by which the effector looks for a free
    /// item.
    /// </summary>
    public bool pIsPlaying => _rt.ActiveSelf;

    public IEnumerator<float> CoPlay(RectNode parent, Sprite? sprite)
    {
        _rt.SetActive(true);
        _rt.ResetTransformUnder(parent);
        _rtContainer.AnchoredPosition = Vector2.Zero;
        _anim.Node.SetActive(false);
        SkillCardIcon.Rest(_imgIcon, Vector2.Zero, sprite);
        yield return Routine.Seconds(0.2f);

        _anim.Node.SetActive(true);
        _anim.Player.Play("UI_commander_skill_click", false);
        _rtContainer.TweenAnchoredY(200, 0.2f).Ease(Ease.OutCubic).Delay(0.2f);
        // Counted from the burst, the rise runs from 0.2 to 0.4 seconds and this fade from 0.7 to
        // 1.2, so both end within the 1.5 seconds of the loop below.
        _imgIcon.TweenAlpha(0, 0.5f).Delay(0.7f);
        yield return Routine.NextFrame;

        for (float elapsed = Time.Delta; elapsed < 1.5f; elapsed += Time.Delta)
        {
            yield return Routine.NextFrame;
            // The icon is not a child of the container, so it is put on the anchor anew each
            // frame. The lift therefore stays at 8 and does not add up.
            _imgIcon.Node.Position = _rtIconParent.Position;
            _imgIcon.RectNode.AnchoredPosition += new Vector2(0, IconLift);
        }

        Stop();
    }

    public void Stop()
    {
        Tween.Kill(_rtContainer);
        Tween.Kill(_imgIcon);
        _rt.SetActive(false);
    }
}
