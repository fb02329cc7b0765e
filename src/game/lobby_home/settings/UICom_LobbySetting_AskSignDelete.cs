/*
 * Show empties the field, keeps the caller's callback and opens the popup. The delete button
 * compares the typed text with the expected word: a match closes with true, anything else shows an
 * error that fades and leaves the popup open. The close buttons report false. Nothing is deleted
 * here; that is left to the callback.
 */
namespace Zelk;

/// <summary>Makes the player type a word before the account is deleted.</summary>
public sealed class UICom_LobbySetting_AskSignDelete : UICom_Base
{
    private TextField _inputField = null!;
    private Label _textErrorMsg = null!;
    private Button[] _btnCloses = null!;
    private Button _btnDelete = null!;
    /// <summary>
    /// Replaced by each Show, so an answer goes to the latest caller.
    /// </summary>
    private Action<bool>? _onClosed;

    private Node _gbjErrorMsg => _textErrorMsg.Node;

    /// <param name="onClosed">Gets true when the word was typed.</param>
    public void Show(Action<bool> onClosed)
    {
        Node.SetActive(true);
        (_onClosed, _inputField.Text) = (onClosed, "");
        _inputField.Focus();
        _gbjErrorMsg.SetActive(false);
        PlayShowAnim();
    }

    public void Hide()
    {
        Node.SetActive(false);
        // An error may still be waiting to fade when the popup closes, so its tween is ended with
        // it.
        Tween.Kill(_textErrorMsg);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Fill().Popup(AccountTexts.DeleteAccount, 1200, 1140);
        (_rtContainer, _btnCloses) = (frame.Container, frame.Closes);
        Box warning = frame.Body.Well().Top(0, 500);
        warning.Icon("warning").At(Anchor.Top, 0, 24, 150, 150);
        warning.Body(AccountTexts.DeleteWarning).Top(180, 190, Theme.Margin);
        warning.Heading(AccountTexts.DeleteWord).Tinted(Theme.Number).Bottom(24, 90);
        _inputField = frame.Body.Input().Top(540, 140, 100);
        _textErrorMsg = frame.Body.Strong(AccountTexts.WrongWord).Top(690, 100);
        _btnDelete = frame.Body.Button(Tone.Danger, AccountTexts.DeleteAccount).At(Anchor.Bottom, 0, 0, 720, Theme.ButtonHeight).Named("Confirm");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnDelete.Clicked += OnBtnDelete;
    }

    private void OnBtnClose() => Close(false);

    private void OnBtnDelete()
    {
        // Spaces around either text do not count, but upper and lower case do. The word comes from
        // the same text key that the warning displays, so it follows the game's language.
        if (_inputField.Text.Trim() == UIText.Of(AccountTexts.DeleteWord).Trim())
        {
            Close(true);
            return;
        }

        UISound.Button();
        _gbjErrorMsg.SetActive(true);
        // The fade before may have left the label transparent, so the colour is set afresh for
        // every wrong try.
        _textErrorMsg.Color = new Color(1, 0, 0);
        // A fade still running from the last try would hide the new message too early. Each
        // message stays for one second and then fades for half a second.
        Tween.Kill(_textErrorMsg);
        _textErrorMsg.TweenAlpha(0, 0.5f).Delay(1).OnComplete(() => _gbjErrorMsg.SetActive(false));
        _inputField.Focus();
    }

    private void Close(bool isConfirmed)
    {
        UISound.Button();
        // The popup is already hidden when the callback runs, so whatever the callback opens does
        // not compete with it.
        Hide();
        _onClosed?.Invoke(isConfirmed);
    }
}
