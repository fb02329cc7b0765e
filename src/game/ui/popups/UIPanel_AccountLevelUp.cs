/*
 * Plays the level-up animation with the account level as up to three digit pictures. Show can be
 * called directly, or ShowAfterPanel can subscribe to panel and scene events and leave the call to
 * the event handler. The digit group starts hidden and is faded in by RevealDigits, which the
 * animation player calls back. Whichever event ends the wait, StopWaiting drops both subscriptions
 * together.
 */
namespace Zelk;

/// <summary>Celebrates a new account level, at once or when another panel closes.</summary>
[Panel(EPanelType.AccountLevelUp)]
public sealed class UIPanel_AccountLevelUp : UIPanel_Base
{
    /// <summary>
    /// The largest number that three digit pictures can hold.
    /// </summary>
    private const int HighestShown = 999;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private RigGraphic _anim = null!;
    private RigGraphic _animCover = null!;
    private Node _gbjNumParent = null!;
    private Sprite?[] _sprNums = null!;
    private Image[] _imgNums = null!;
    private Button _btnClose = null!;
    /// <summary>
    /// Read only while a wait is on; a further ShowAfterPanel call replaces it.
    /// </summary>
    private EPanelType _tempPanelType;

    /// <summary>Waits for that panel to hide. A scene change calls it off.</summary>
    public void ShowAfterPanel(EPanelType panelType)
    {
        Tracker<OnChangedScene>.Subscribe(OnEvent);
        Tracker<OnHidedPanel>.Subscribe(OnEvent);
        _tempPanelType = panelType;
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // The start clip leads into the looping idle clip, while the last callback brings in the
        // digits.
        _anim.Player.Play("Account_LvlUp_start", loop: false, () => _anim.Player.Play("Account_LvlUp_idle", loop: true), _ => RevealDigits());
        _animCover.Player.Play("Account_LvlUp_part", loop: false);
        _gbjNumParent.SetActive(false);

        // Clamped because there are only three pictures: level 1200 is shown as 999.
        int level = Math.Clamp(_globalData.pLevel, 0, HighestShown);
        for (int i = 0, unit = 100; i < _imgNums.Length; i++, unit /= 10)
        {
            // Hides leading zeros but keeps the units, so that level 0 still shows a 0. For level
            // 42 the hundreds picture is off, as 42 is below 100, and the other two are on.
            _imgNums[i].Node.SetActive(level >= unit || unit == 1);
            // Dividing drops the lower digits and the remainder drops the higher ones: for 42, the
            // tens are 42 / 10 % 10 = 4 and the units 42 / 1 % 10 = 2.
            _imgNums[i].Sprite = _sprNums[level / unit % 10];
        }

        Sound.Play("ui_fx_account_lv_up");
        return true;
    }

    public override bool Hide()
    {
        // Ends digit fades that may still be running when the panel closes early.
        Array.ForEach(_imgNums, Tween.Kill);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        root.Shade().Covering();
        _anim = root.Animation("UiLevelUp").Centered(0, 0, 0, 220);
        RowLayout digits = _anim.Row(-26).Centered(500, 220, 0, -6);
        _gbjNumParent = digits.Node;
        _imgNums = [.. Enumerable.Range(0, 3).Select(_ => digits.Picture().Sized(150, 212))];
        _sprNums = [.. Enumerable.Range(0, 10).Select(digit => AssetStore.GetSprite($"digits/{digit}"))];
        Box banner = root.Box(Theme.Raised(Tone.Main) with { Radius = 56 }).Centered(960, 200, 0, -270);
        banner.Title(PopupTexts.LevelUp).OneLine().Fill(40, 10, 40, 26);
        _animCover = root.Animation("UiConfetti").Centered(0, 0, 0, 220);
        // Just under the banner: any lower and it would sit on the lobby's START or a result's buttons.
        root.Body(PopupTexts.TapToClose).Tinted(Theme.Quiet).Centered(1200, 70, 0, -430);
        _btnClose = root.Hotspot().Named("Close");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
    }

    private void RevealDigits()
    {
        _gbjNumParent.SetActive(true);
        foreach (Image digit in _imgNums)
        {
            // A fade left from an earlier reveal would otherwise work on the same alpha as the new
            // one.
            Tween.Kill(digit);
            digit.Alpha = 0;
            digit.TweenAlpha(1, 0.5f);
        }
    }

    private void StopWaiting()
    {
        Tracker<OnChangedScene>.Unsubscribe(OnEvent);
        Tracker<OnHidedPanel>.Unsubscribe(OnEvent);
    }

    private void OnEvent(OnChangedScene msg) => StopWaiting();

    private void OnEvent(OnHidedPanel msg)
    {
        // Other panels may hide in the meantime; only the awaited one ends the wait.
        if (msg._panelType == _tempPanelType)
        {
            // Unsubscribed before showing, so that one request leads to one celebration and later
            // closings of that panel do not repeat it.
            StopWaiting();
            Show();
        }
    }
}
