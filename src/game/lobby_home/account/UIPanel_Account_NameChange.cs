using Velmoria.Tables.Rules;

namespace Zelk;

/// <summary>Checks a new name on the device and sends it. The first change is free.</summary>
[Panel(EPanelType.Account_NameChange)]
public sealed class UIPanel_Account_NameChange : UIPanel_Base
{
    private const int RefusedEmpty = -1002050099;
    private const int RefusedShort = -1002050098;
    private const int RefusedLong = -1002050097;
    private const int Refused = -1002050004;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private Button _btnConfirm = null!;
    private TextField _inputField = null!;
    private Label _textError = null!;
    private Label _textNeedRuby = null!;
    private Label _textRule = null!;
    private string _playerName = "";
    private NameVerdict _refusedWhy;

    private RectNode _rtTextError => _textError.RectNode;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _inputField.Text = _playerName = "";
        _inputField.Focus();
        Tween.Kill(_textError);
        _textError.Text = "";
        _textNeedRuby.Text = _globalData.pIsPlayerNameChanged ? UIText.Amount(Tuning.NameChangePrice.Long) : UIText.Of(AccountTexts.Free);
        _textRule.Text = UIText.Of(_globalData.pIsPlayerNameChanged ? AccountTexts.NameRuleAfterTheFirst : AccountTexts.NameRule);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(AccountTexts.ChangeName, 1200, 860);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        _textRule = frame.Body.Body().Tinted(Theme.Quiet).Top(0, 160);
        _inputField = frame.Body.Input(AccountTexts.NameHint).Top(180, 140, 80).Named("Name");
        _textError = frame.Body.Body().Tinted(Theme.Bad).Top(340, 130);
        (FaceButton confirm, _, _textNeedRuby) = frame.Body.PriceButton(Tone.Confirm, AccountTexts.Change, "ruby");
        _btnConfirm = confirm.At(Anchor.Bottom, 0, 0, 520, 190).Named("Confirm");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnConfirm.Clicked += OnBtnConfirm;
        _inputField.ValueChanged += OnValueChanged;

        // One unit past the most that a name may hold, so that the server still says that a longer one is too long.
        _inputField.MaxLength = NameRules.MostUnits + 1;
    }

    private void OnValueChanged(string text)
    {
        string before = _playerName;
        _playerName = NameRules.Cut(StringUtils.ReplaceWrongCharacter(text), NameRules.LongestName);
        if (_playerName != before)
        {
            HideErrorMsg();
        }

        if (_playerName != text)
        {
            _inputField.Text = _playerName;
        }
    }

    /// <summary>
    /// The first fault of the name as the player sees it, or null; a name that cannot be checked here is left to the server, and so is
    /// one that draws like another, which the server says is taken, when it is.
    /// </summary>
    private string? FindFault() => _playerName switch
    {
        var name when string.IsNullOrWhiteSpace(name) => UIText.Of(AccountTexts.NameEmpty),
        var name when Explain(NameRules.Judge(name)) is { } why => why,
        var name when NameRules.LetterCount(name) < NameRules.ShortestName => UIText.Of(AccountTexts.NameTooShort),
        var name when NameRules.IsTooLong(name) => UIText.Of(AccountTexts.NameTooLong),
        var name when !StringUtils.CheckCursedName(name) || !StringUtils.CheckCursedText(name) => UIText.Of(AccountTexts.NameForbidden),
        var name when name == _globalData.pPlayerName => UIText.Of(AccountTexts.NameUnchanged),
        _ => null,
    };

    private static string? Explain(NameVerdict verdict) => verdict.Fault switch
    {
        ENameFault.Signs => UIText.Of(AccountTexts.NameHasSigns),
        ENameFault.UnusedLetter => UIText.Of(AccountTexts.NameLetterUnused, verdict.Letter, CodeOf(verdict.Letter)),
        ENameFault.MixedScripts => UIText.Of(AccountTexts.NameScriptsMixed),
        ENameFault.MixedDigits => UIText.Of(AccountTexts.NameDigitsMixed),
        ENameFault.StackedMarks => UIText.Of(AccountTexts.NameMarksStacked, Marks.MostOnALetter),
        _ => null,
    };

    /// <summary>Why the server refused the name, when it says; an older server does not.</summary>
    private static string? ExplainRefusal(NameVerdict verdict) => verdict.Fault switch
    {
        ENameFault.Unchecked => UIText.Of(AccountTexts.NameUnchecked),
        ENameFault.DrawsLike => UIText.Of(AccountTexts.NameDrawsLike, RichText.Isolate(verdict.Letter)),
        ENameFault.LooksTaken => UIText.Of(AccountTexts.NameLooksTaken, RichText.Isolate(verdict.Letter)),
        _ => Explain(verdict),
    };

    /// <summary>The letter's code point, as U+1D0F: a look-alike letter draws like the one it passes for, and the code tells them apart.</summary>
    private static string CodeOf(string letter) =>
        string.Join(" ", letter.EnumerateRunes().Where(rune => rune.Value != 0x25CC).Select(rune => $"U+{rune.Value:X4}"));

    private void OnBtnConfirm()
    {
        UISound.Button();
        if (FindFault() is { } fault)
        {
            ShowErrorMsg(fault);
            _inputField.Focus();
        }
        else if (_globalData.pIsPlayerNameChanged && !_globalData.CheckAsset(EItemType.Ruby, Tuning.NameChangePrice.Long))
        {
            UIText.ToastLacking(EItemType.Ruby);
            _inputField.Focus();
        }
        else
        {
            _refusedWhy = default;
            GameClient.pInstance.Player_NameChange(_playerName, OnReply, why => _refusedWhy = why);
        }
    }

    private void OnReply(int code)
    {
        int? refusal = code switch
        {
            RefusedEmpty => AccountTexts.NameEmpty,
            RefusedShort => AccountTexts.NameTooShort,
            RefusedLong => AccountTexts.NameTooLong,
            Refused => AccountTexts.NameRefused,
            _ => null,
        };

        if (code == ResultCodes.Success)
        {
            Hide();
        }
        else if (code == Refused && ExplainRefusal(_refusedWhy) is { } why)
        {
            ShowErrorMsg(why);
        }
        else if (refusal is { } key)
        {
            ShowErrorMsg(UIText.Of(key));
        }
        else
        {
            Manager_UI.pInstance.ShowMessageBox(Manager_Table.GetText_System(AccountTexts.RequestFailed));
        }
    }

    /// <summary>The refusal stays until the name is edited, so that a player who looks away from the screen still reads it.</summary>
    private void ShowErrorMsg(string msg)
    {
        Tween.Kill(_rtTextError);
        _rtTextError.Scaled(0.5f).TweenScale(1, 0.3f).Ease(Ease.OutBack).Unscaled();
        Tween.Kill(_textError);
        (_textError.Alpha, _textError.Text) = (1, msg);
    }

    private void HideErrorMsg()
    {
        Tween.Kill(_textError);
        _textError.TweenAlpha(0, 0.3f).Unscaled();
    }
}
