/*
 * Takes a coupon code from the player, sends it to the server and reports the outcome. The button
 * and the field's submit both lead to OnBtnUse(), whose request comes back in OnAnswer(). A
 * success fetches the mail, then toasts and closes the box; a refusal is put into words by
 * Explain() and flashed under the field, which gets the focus back for another try.
 */
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Global;

namespace Zelk;

/// <summary>The box in which a coupon code is entered. Its gift arrives by mail.</summary>
public sealed class UICom_Lobby_Coupon : UICom_Base
{
    /// <summary>
    /// Used twice: for the message popping up to full size and for its fading away.
    /// </summary>
    private const float ErrorFadeSeconds = 0.3f;
    private const float ErrorStaySeconds = 1;

    private TextField _inputField = null!;
    private Button[] _btnCloses = null!;
    private Label _textError = null!;
    private Button _btnUse = null!;

    public void Show()
    {
        Node.SetActive(true);
        PlayShowAnim();
        _inputField.Text = "";
        _inputField.Focus();
        // Stops the fade of an earlier error, so that the box opens with a clean, empty message
        // line.
        Tween.Kill(_textError);
        _textError.Text = "";
    }

    public void Hide()
    {
        Node.SetActive(false);
        // UIPanel_Lobby.Show() calls Hide() too, so this panel is also put away when the home
        // appears, not just when an open box is closed.
        Manager_UI.pInstance.HidePanel(EPanelType.MissionTouch);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Fill().Popup(HomeTexts.Coupon, 1160, 1080);
        (_rtContainer, _btnCloses) = (frame.Container, frame.Closes);
        frame.Body.Glow(Theme.Number).At(Anchor.Top, 0, -70, 520, 420);
        frame.Body.Icon("coupon").At(Anchor.Top, 0, 0, 280, 280).Turned(8).Sparkle().Scaled(2);
        frame.Body.Body(HomeTexts.CouponHint).Tinted(Theme.Quiet).Top(290, 150, 60);
        _inputField = frame.Body.Input(HomeTexts.CouponCode).Top(470, 140, 30);
        _textError = frame.Body.Body().Tinted(Theme.Bad).Top(624, 110);
        _btnUse = frame.Body.Button(Tone.Main, HomeTexts.Redeem).At(Anchor.Bottom, 0, 0, 560, Theme.ButtonHeight).Named("Redeem");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnUse.Clicked += OnBtnUse;
        _inputField.Submitted += _ => OnBtnUse();
        _inputField.MaxLength = CouponCodes.LongestCode;
    }

    /// <summary>
    /// Refusals are told apart by how far the status lies below EErrorCode.Coupon__Use: a status 12
    /// below it gives 12, hence the expired text. A distance with no case of its own shows the raw
    /// status, so that it can still be reported.
    /// </summary>
    private static string Explain(int status) => ((int)EErrorCode.Coupon__Use - status) switch
    {
        1 => UIText.Of(HomeTexts.CouponUnknown),
        11 or 23 => UIText.Of(HomeTexts.CouponAlreadyUsed),
        12 or 22 => UIText.Of(HomeTexts.CouponExpired),
        13 => UIText.Of(HomeTexts.CouponTooEarly),
        21 => UIText.Of(HomeTexts.CouponRunOut),
        _ => $"<color=#E80000>!</color> error_code : {status}",
    };

    private void OnBtnClose()
    {
        UISound.Button();
        Hide();
    }

    private void OnBtnUse()
    {
        UISound.Button();
        _inputField.Blur();
        GameClient.pInstance.Coupon_Use(_inputField.Text, OnAnswer);
    }

    /// <summary>Also comes when the box has been closed meanwhile.</summary>
    private void OnAnswer(int status)
    {
        if (status == ReplyStatus.Success)
        {
            // The toast and the closing wait for the mail to arrive, so the gift is already there
            // when the player is told of it.
            GameClient.pInstance.Mail_Get(false, IfSuccess.Then(() =>
            {
                UIText.Toast(HomeTexts.CouponUsed);
                Hide();
            }));
        }
        else if (Node.ActiveInHierarchy)
        {
            // Reached only while the box is visible; otherwise a late refusal would pull the focus
            // into a hidden field.
            ShowErrorMsg(Explain(status));
            _inputField.Focus();
        }
    }

    private void ShowErrorMsg(string msg)
    {
        // The scale runs on the node and the fade on the label, so each is stopped by itself.
        // Otherwise the fade of the previous error would blank out this one.
        Tween.Kill(_textError.Node);
        Tween.Kill(_textError);
        (_textError.Text, _textError.Alpha) = (msg, 1);
        _textError.Scaled(0.5f).Node.TweenScale(1, ErrorFadeSeconds).Ease(Ease.OutBack).Unscaled();
        // Holds for 1 second and then fades for 0.3, so the message is gone about 1.3 seconds
        // after it appeared.
        _textError.TweenAlpha(0, ErrorFadeSeconds).Delay(ErrorStaySeconds).Unscaled();
    }
}
