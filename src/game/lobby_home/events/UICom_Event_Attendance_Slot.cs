/*
 * Draws one day of the calendar as open or taken, and can play a stamp on a day just claimed.
 * Build creates the slot, Init sets its resting look, and PlayAnim runs over that look. Init also
 * clears whatever PlayAnim left behind, so a slot can be filled again at any moment, even in the
 * middle of its stamp.
 */
namespace Zelk;

/// <summary>One day of the attendance calendar.</summary>
public sealed class UICom_Event_Attendance_Slot : UICom_Base
{
    private const EItemType Prize = EItemType.AdvancedGuardianTicket;

    private Box _imgBack = null!;

    /// <summary>The looks of the back: an open day, a taken day.</summary>
    private BoxStyle[] _sprBacks = [Theme.Card, Theme.Well];
    private Image _imgIcon = null!;
    private Label _textRewardTicket = null!;
    private Node _gbjCurDay = null!;
    private Label _textCurDay = null!;
    private Node _gbjCheck = null!;
    private Node _gbjCheckIcon = null!;
    private RectNode _rtCheckIcon = null!;
    private Node _gbjEffect = null!;

    /// <summary>
    /// Set by Init alone; the calendar reads it to find the day to animate.
    /// </summary>
    public bool pisTaken { get; private set; }

    /// <param name="isGrand">The last day of the week, which is twice as wide and golden.</param>
    public static UICom_Event_Attendance_Slot Build(ISceneObject parent, bool isGrand) =>
        parent.Widget<UICom_Event_Attendance_Slot>((slot, root) => slot.BuildLayout(root, isGrand));

    public void Init(bool isTaken, int rewardTicket, int curDay)
    {
        pisTaken = isTaken;
        _textRewardTicket.Text = $"{rewardTicket}";
        _textRewardTicket.Color = isTaken ? GlobalColors.HexToColor("828282") : Color.White;
        _textCurDay.Text = UIText.Of(AccountTexts.Day, curDay);
        _gbjCurDay.SetActive(!isTaken);
        _gbjCheck.SetActive(isTaken);
        // Entry 0 is the open look and entry 1 the taken one.
        _imgBack.Style = _sprBacks[isTaken ? 1 : 0];
        Manager_Resource resources = Manager_Resource.pInstance;
        _imgIcon.Sprite = isTaken ? resources.GetItemIcon_GrayScale(Prize, ESizeType.Middle) : resources.GetItemIcon(Prize, ESizeType.Middle);
        _gbjEffect.SetActive(false);
        // Comes before the scale and the tick are reset: a stamp still waiting out its delay would
        // otherwise go on to show its tick, even on a day that is now open.
        Tween.Kill(_rtCheckIcon);
        _rtCheckIcon.Scaled(1);
        _gbjCheckIcon.SetActive(isTaken);
    }

    /// <summary>Lights the day up and stamps its tick on it.</summary>
    public void PlayAnim()
    {
        // Borrows the open look for a day that is already taken, so that it stands out. The grey
        // icon and text remain, and the next Init brings the taken look back.
        _imgBack.Style = _sprBacks[0];
        _gbjEffect.SetActive(true);
        _gbjCheckIcon.SetActive(false);
        // The tick stays hidden for 0.5 seconds, appears at double size and shrinks to normal in
        // 0.4, so the stamp ends 0.9 seconds after the call.
        _rtCheckIcon.Scaled(2).TweenScale(1, 0.4f).Ease(Ease.OutCubic).Delay(0.5f).Unscaled().OnStart(() => _gbjCheckIcon.SetActive(true));
    }

    private void BuildLayout(RectNode root, bool isGrand)
    {
        // Overwrites an entry of this slot's own array, so the array must not become static: the
        // golden back would then spread to the other days.
        _sprBacks[0] = isGrand ? Theme.Plate(Tone.Main) with { Radius = Theme.Corner } : Theme.Card;
        _imgBack = root.Sized(isGrand ? 600 : 290, 480).Card();
        _gbjEffect = root.Group().Fill(6).Clipped().Rays(Theme.Number).Node;
        _imgIcon = root.Picture().Centered(isGrand ? 290 : 220, 290, 0, -6);
        _textRewardTicket = root.Heading().Bottom(20, 90);
        Box day = root.Pill().At(Anchor.Top, 0, 20, 250, 76);
        (_gbjCurDay, _textCurDay) = (day.Node, day.Tag().OneLine().Fill(14, 0, 14, 0));
        _gbjCheck = root.Group("Check");
        _rtCheckIcon = _gbjCheck.Icon("check").At(Anchor.Top, 0, 6, 130, 130).RectNode;
        // The same node under two names, one for scaling and one for showing. It sits inside
        // _gbjCheck, so the tick is visible only while both are active.
        _gbjCheckIcon = _rtCheckIcon;
    }
}
