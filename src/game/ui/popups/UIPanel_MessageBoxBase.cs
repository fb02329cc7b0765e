namespace Zelk;

/// <summary>What both message boxes share: a title, a body, and an OK button or a Confirm and a Cancel button.</summary>
public abstract class UIPanel_MessageBoxBase : UIPanel_Base
{
    private Label _textTitle = null!;
    private Label _textDesc = null!;
    private Label _textBtnOk = null!;
    private Label _textBtnConfirm = null!;
    private Label _textBtnCancel = null!;
    private Button[] _btnCloses = null!;
    private Button _btnCross = null!;
    private Button _gbjBtnOk = null!;
    private Button _gbjBtnConfirm = null!;
    private Button _gbjBtnCancel = null!;

    public void OnBtnConfirm() => OnBtnConfirm(true);

    public void OnBtnCancel() => OnBtnCancel(true);

    public void OnBtnConfirm(bool isSound) => Answer(true, isSound);

    public void OnBtnCancel(bool isSound) => Answer(false, isSound);

    protected abstract void Answer(bool isConfirmed, bool isSound);

    /// <summary>The close button or a tap beside the box: Cancel, unless the message will be answered by its buttons alone.</summary>
    protected virtual void OnDismiss() => OnBtnCancel();

    /// <summary>Shows or hides the cross; a tap beside the box still goes to <see cref="OnDismiss"/>.</summary>
    protected void ShowCross(bool isShown) => _btnCross.Node.SetActive(isShown);

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnDismiss);
        _gbjBtnCancel.Clicked += OnBtnCancel;
        _gbjBtnOk.Clicked += OnBtnConfirm;
        _gbjBtnConfirm.Clicked += OnBtnConfirm;
    }

    /// <summary>A null text takes its default; an empty one stays empty.</summary>
    protected void Draw(EMsgBoxType type, string strMsg, string? strTitle, string? strOk, string? strConfirm, string? strCancel)
    {
        _gbjBtnOk.Node.SetActive(type == EMsgBoxType.OK);
        _gbjBtnConfirm.Node.SetActive(type != EMsgBoxType.OK);
        _gbjBtnCancel.Node.SetActive(type != EMsgBoxType.OK);
        _textTitle.Text = strTitle ?? DefaultTitle();
        _textDesc.Text = strMsg;
        _textBtnOk.Text = strOk ?? Manager_Table.GetText_System(PopupTexts.Ok);
        _textBtnConfirm.Text = strConfirm ?? Manager_Table.GetText_System(PopupTexts.Ok);
        _textBtnCancel.Text = strCancel ?? Manager_Table.GetText_System(PopupTexts.Cancel);
    }

    /// <summary>The boot shows boxes before the game's texts are read; until then the system texts have the same word.</summary>
    private static string DefaultTitle() =>
        Manager_Table.pIsTextLoaded ? Manager_Table.GetText(PopupTexts.DefaultTitle) : Manager_Table.GetText_System(PopupTexts.Notice);

    /// <param name="extraHeight">Room to keep free between the message and the buttons.</param>
    /// <returns>That room.</returns>
    protected RectNode BuildBox(RectNode root, float extraHeight)
    {
        Frame frame = root.Popup(0, 1200, 820 + extraHeight);
        (_rtContainer, _btnCloses, _textTitle, _isShowAnim) = (frame.Container, frame.Closes, frame.Title, true);
        _btnCross = frame.Closes[0];
        _textDesc = frame.Body.Well().Fill(0, 0, 0, 190 + extraHeight).Body().Fill(Theme.Margin, 30, Theme.Margin, 30);

        RectNode buttons = frame.Body.Group("Buttons").Bottom(0, Theme.ButtonHeight);
        FaceButton ok = buttons.Button(Tone.Confirm, 0).Centered(520, Theme.ButtonHeight).Named("Ok");
        FaceButton cancel = buttons.Button(Tone.Muted, 0).Cell(0, 2, Theme.Margin).Named("Cancel");
        FaceButton confirm = buttons.Button(Tone.Confirm, 0).Cell(1, 2, Theme.Margin).Named("Confirm");
        (_gbjBtnOk, _gbjBtnCancel, _gbjBtnConfirm) = (ok, cancel, confirm);
        (_textBtnOk, _textBtnCancel, _textBtnConfirm) = (ok.pLabel, cancel.pLabel, confirm.pLabel);
        return frame.Body.Group("Extra").Bottom(180, extraHeight);
    }
}
