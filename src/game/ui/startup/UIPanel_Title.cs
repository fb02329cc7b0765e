/*
 * Gives the start-up sequence a screen to drive: the caller sets the status line, the progress and
 * the sign-in buttons through the public methods and hears of the player's choices through
 * callbacks. Show puts all of it back to a blank state, so those calls must come after it.
 * PlayTabToStart blinks the status line with a routine bound to pGbj, and StopBlinking kills every
 * routine bound to that node, so another one started there would end with it.
 */
using System.Globalization;

namespace Zelk;

/// <summary>The screen under all of start-up: a status line, the download's progress, sign-in and the prompt to start.</summary>
[Panel(EPanelType.Title)]
public sealed partial class UIPanel_Title : UIPanel_Base
{
    private const float BlinkSeconds = 0.5f;
    private const float SteadySeconds = 1.5f;

    private RigGraphic _animBack = null!;
    private RigGraphic _animTitle = null!;
    private Sprite?[] _sprSubTitles = null!;
    private Image _imgSubTitle = null!;
    private Node _gbjSigninBtns = null!;
    private Button _btnSigninApple = null!;
    private Image _imgBtnSigninApple = null!;
    private Sprite?[] _sprBtnSigninApples = null!;
    private Button _btnSigninGoogle = null!;
    private Button _btnSignInGuest = null!;
    private Label _textSigninGoogle = null!;
    private Label _textSigninGuest = null!;
    private Button _btnTabToStart = null!;
    private Label _textDesc = null!;
    private Node _gbjProgress = null!;
    private Slider _slierProgress = null!;
    private Label _textProgressPercent = null!;
    private Label _textBundleVersion = null!;
    private Action<ELoginType>? _onBtnLogin;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        ELanguageType language = Manager_Table.pLanguageType;
        _imgBtnSigninApple.Sprite = _sprBtnSigninApples[language == ELanguageType.Korean ? 0 : 1];
        // The indices follow SubTitleLanguages. A language without a picture of its own gets the
        // English one.
        _imgSubTitle.Sprite = _sprSubTitles[language switch
        {
            ELanguageType.Korean => 0,
            ELanguageType.Japanese => 2,
            ELanguageType.Chinese_Simplified => 3,
            ELanguageType.Chinese_Traditional => 4,
            ELanguageType.Vietnamese => 5,
            _ => 1,
        }];
        // Replaces the size given in the layout with that of the chosen picture, so it is not
        // stretched.
        _imgSubTitle.SetNativeSize();

        HideLoginBtns();
        _textSigninGoogle.Text = Manager_Table.GetText_System(StartupTexts.SignInGoogle);
        _textSigninGuest.Text = Manager_Table.GetText_System(StartupTexts.SignInGuest);
        SetDesc("");
        ShowProgressInfo(false);
        _btnTabToStart.Node.SetActive(false);
        // Without the version file the label is left as it is. Trim drops a line break at the end
        // of the file.
        if (AssetStore.ReadText("BundleVersion.txt") is { } version)
        {
            _textBundleVersion.Text = "version " + version.Trim();
        }

        return true;
    }

    public void PlayAnim()
    {
        _animBack.Player.Play("Idle", loop: true);
        _animTitle.Player.Play("Idle", loop: true);
    }

    /// <summary>
    /// A later call replaces the callback. The buttons stay up after a press until the caller uses
    /// HideLoginBtns.
    /// </summary>
    public void ShowLoginBtns(Action<ELoginType> onBtnLogin)
    {
        _onBtnLogin = onBtnLogin;
        _gbjSigninBtns.SetActive(true);
    }

    public void HideLoginBtns() => _gbjSigninBtns.SetActive(false);

    /// <summary>Blinks the prompt and calls back at every tap from now on.</summary>
    public void PlayTabToStart(Action onBtn)
    {
        _btnTabToStart.Clicked += () =>
        {
            UISound.Button();
            SetDesc("");
            StopBlinking();
            onBtn();
        };
        SetDesc("TOUCH SCREEN");
        // Ends a blink that is already running, so that two routines do not fade the same label,
        // and makes the prompt fully visible before the first steady phase.
        StopBlinking();
        _btnTabToStart.Node.SetActive(true);
        Routine.Start(CoUpdateTabToStart(), pGbj);
    }

    public void SetDesc(string text) => _textDesc.Text = text;

    public void ShowProgressInfo(bool isShow) => _gbjProgress.SetActive(isShow);

    /// <param name="percent">From 0 to 1.</param>
    public void SetProgressPercent(float percent)
    {
        _slierProgress.Value = percent;
        // Rounds up, so any progress shows at once: 0.001 gives "1 %" and 0.424 gives "43 %". For
        // the same reason 0.995 already reads "100 %", so the label is no proof that the work is
        // done.
        _textProgressPercent.Text = string.Format(CultureInfo.InvariantCulture, "{0} %", (int)MathF.Ceiling(percent * 100));
    }

    public void OnBtnSignInApple() => SignIn(ELoginType.APPLE);

    public void OnBtnSignInGoogle() => SignIn(ELoginType.GOOGLE);

    public void OnBtnSignInGuest() => SignIn(ELoginType.GUEST);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Switched off on the button's own node, so it stays hidden when ShowLoginBtns activates
        // the column around it.
        _btnSigninApple.Node.SetActive(false);
        _btnSigninGoogle.Clicked += OnBtnSignInGoogle;
        _btnSignInGuest.Clicked += OnBtnSignInGuest;
    }

    /// <summary>
    /// Stops the blink with the panel, so the label is not left half faded for the next time it is
    /// shown.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopBlinking();
    }

    private void SignIn(ELoginType loginType)
    {
        UISound.Button();
        // Null until ShowLoginBtns has been called; a press then only makes its sound.
        _onBtnLogin?.Invoke(loginType);
    }

    /// <summary>
    /// The order matters: the routine goes first so that it cannot start another fade, then the
    /// running fade, and last the alpha is restored, since a fade killed midway leaves the label
    /// partly transparent.
    /// </summary>
    private void StopBlinking()
    {
        Routine.Kill(pGbj);
        Tween.Kill(_textDesc);
        _textDesc.Alpha = 1;
    }

    /// <summary>
    /// One round takes 2.5 seconds: 1.5 steady, 0.5 fading out and 0.5 fading in. The loop has no
    /// end of its own and relies on StopBlinking.
    /// </summary>
    private IEnumerator<float> CoUpdateTabToStart()
    {
        while (true)
        {
            yield return Routine.Seconds(SteadySeconds);
            _textDesc.TweenAlpha(0, BlinkSeconds).Ease(Ease.OutCubic);
            yield return Routine.Seconds(BlinkSeconds);
            _textDesc.TweenAlpha(1, BlinkSeconds).Ease(Ease.InCubic);
            yield return Routine.Seconds(BlinkSeconds);
        }
    }
}
