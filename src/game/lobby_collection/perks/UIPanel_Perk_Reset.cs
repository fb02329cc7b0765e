/*
 * Confirms and sends the reset of all perk levels. The ruby balance is compared with the tuned
 * price at the click; if it is too low, a toast appears and the panel stays open. Otherwise the
 * request goes out, and its callback announces the reset and closes the panel.
 */
namespace Zelk;

/// <summary>Asks whether to take every perk level back, for rubies.</summary>
[Panel(EPanelType.Perk_Reset)]
public sealed class UIPanel_Perk_Reset : UIPanel_Base
{
    private Button[] _btnCloses = null!;
    private Button _btnReset = null!;
    private Label _textPrice = null!;

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(PerkTexts.ResetTitle, 1200, 1060);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        Box well = frame.Body.Well().Fill(0, 0, 0, 230);
        well.Glow(Theme.Mp).At(Anchor.Top, 0, 0, 420, 360);
        well.Icon("perk").At(Anchor.Top, 0, 60, 240, 240).Icon("refresh").At(Anchor.BottomRight, -40, -20, 130, 130);
        well.Body(PerkTexts.ResetHint).Fill(Theme.Margin, 350, Theme.Margin, 30);
        (_btnReset, _, _textPrice) = frame.Body.PriceButton(Tone.Danger, PerkTexts.Reset, "ruby");
        _btnReset.At(Anchor.Bottom, 0, 0, 560, 190).Named("Reset");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnReset.Clicked += OnBtnReset;
        // Written once at creation, whereas the balance is read at each click.
        _textPrice.Text = Tuning.PerkResetPrice.Long.ToString();
    }

    private void OnBtnReset()
    {
        // A balance exactly equal to the price is enough.
        if (GlobalData.pInstance.GetBalance(EItemType.Ruby) < Tuning.PerkResetPrice.Long)
        {
            UISound.Button();
            UIText.ToastLacking(EItemType.Ruby);
            return;
        }

        GameClient.pInstance.Perk_Reset(_ =>
        {
            Sound.Play("PerkReset");
            // The perk view, while open, subscribes to this message and redraws its levels, tracks
            // and reset button.
            Tracker<OnResetedPerk>.Track(default);
            Hide();
        });
    }
}
