/*
 * Asks for confirmation before the game quits. The Quit button goes straight to the host, while
 * Cancel, the frame's close buttons and the back key only close the panel. BuildLayout creates the
 * buttons that OnCreate then wires, so it has to run first.
 */
namespace Zelk;

/// <summary>Asks whether to quit, when no other panel had a use for the back key.</summary>
[Panel(EPanelType.AskEscape)]
public sealed class UIPanel_AskEscape : UIPanel_Base
{
    private Button[] _onBtnClose = null!;
    private Button _btnConfirm = null!;
    private Button _btnCancel = null!;

    public void OnBtnConfirm()
    {
        UISound.Button();
        Host.Current.Quit();
    }

    /// <summary>
    /// Cancel asks for the click sound; the frame's close buttons pass false to the same method.
    /// </summary>
    public void OnBtnCancel() => OnBtnClose(true);

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(PopupTexts.Quit, 1100, 780);
        (_rtContainer, _onBtnClose, _isShowAnim) = (frame.Container, frame.Closes, true);
        // The bottom inset of 190 keeps the well clear of the button row.
        Box well = frame.Body.Well().Fill(0, 0, 0, 190);
        well.Glow(Theme.Bad).At(Anchor.Top, 0, 0, 280, 280).Icon("exit").Fill(50);
        well.Body(PopupTexts.AskQuit).Bottom(24, 130, Theme.Margin);

        RectNode buttons = frame.Body.Group("Buttons").Bottom(0, Theme.ButtonHeight);
        // Cancel takes the first of two equal cells and Quit the second.
        _btnCancel = buttons.Button(Tone.Muted, PopupTexts.Cancel).Cell(0, 2, Theme.Margin).Named("Cancel");
        _btnConfirm = buttons.Button(Tone.Danger, PopupTexts.Quit).Cell(1, 2, Theme.Margin).Named("Quit");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _onBtnClose.OnClick(() => OnBtnClose(false));
        _btnConfirm.Clicked += OnBtnConfirm;
        _btnCancel.Clicked += OnBtnCancel;
    }
}
