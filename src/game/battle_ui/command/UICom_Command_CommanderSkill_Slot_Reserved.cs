/*
 * Shows the upcoming skill and animates the change to the one after it. Two pictures lie on the
 * same spot: Init hands the old sprite to the back one and gives the new sprite to the front one.
 * PlayNewCardAnim then slides the old one out and the new one in, so it has to come after Init.
 */
namespace Zelk;

/// <summary>The small card that shows which skill comes next.</summary>
public sealed class UICom_Command_CommanderSkill_Slot_Reserved : UICom_Base
{
    private const float SlideDistance = 50;
    private const float LeaveSeconds = 0.3f;

    private Image _imgIcon = null!;
    private RectNode _rtIcon = null!;
    private Image _imgIconBefore = null!;
    private RectNode _rtIconBefore = null!;
    private Label _textNeedManaPoint = null!;
    private Vector2 _iconPos;

    public void Init(_109_commanderSkill.Values? skillTableInfo)
    {
        // Without a skill the card keeps its icon and price.
        if (skillTableInfo is null)
        {
            Log.Error(SkillCardIcon.NoSkillMessage);
            return;
        }

        // Must come before the next call, which overwrites the sprite copied here. The copy stays
        // invisible until PlayNewCardAnim shows it.
        SkillCardIcon.Rest(_imgIconBefore, _iconPos, _imgIcon.Sprite, 0);
        SkillCardIcon.Rest(
            _imgIcon, _iconPos, Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CommanderSkillIcons_Small, skillTableInfo._icon));
        _textNeedManaPoint.Text = skillTableInfo._mp.ToString();
    }

    /// <summary>The skill that was next stays until the cool-down is nearly over, then makes way.</summary>
    public void PlayNewCardAnim(float coolTime)
    {
        (_imgIconBefore.Alpha, _rtIconBefore.AnchoredPosition) = (1, _iconPos);
        // With a cool-down of 5 seconds the old icon sinks by 50 and fades from 4.7 to 5, while
        // the new one comes down from 50 above between 4.8 and 5.
        SkillCardIcon.Slide(_imgIconBefore, _iconPos.Y - SlideDistance, 0, LeaveSeconds, coolTime);
        SkillCardIcon.Arrive(_imgIcon, _iconPos, SlideDistance, coolTime);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Tag(HudTexts.Next).Tinted(Theme.Quiet).OneLine().Top(10, 50, -8);
        Box card = root.Card().Bottom(0, 196);
        // Clipped, so that an icon sliding past the edge of the window is cut off and does not
        // cross the card.
        RectNode window = card.Box(Theme.Well with { Radius = 24 }).Top(14, 116, 14).Group("Clip").Fill(6).Clipped();
        _imgIconBefore = window.Picture().Centered(96, 96);
        _rtIconBefore = _imgIconBefore.RectNode;
        _imgIcon = window.Picture().Centered(96, 96);
        _rtIcon = _imgIcon.RectNode;
        (_, _textNeedManaPoint) = card.Group("Price").Bottom(12, 50).Amount("mp", 46);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both pictures are laid out alike, so one resting place serves for the two.
        _iconPos = _rtIcon.AnchoredPosition;
    }
}
