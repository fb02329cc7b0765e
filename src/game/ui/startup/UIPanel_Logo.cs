/*
 * Plays the logo as one routine. Show resets the touch flag and makes the logo transparent, then
 * Init starts CoUpdate, which fades the logo in, holds it, fades the whole panel out and hides it.
 * Show has to come before Init, because it kills the logo's tween and sets its alpha back to zero.
 */
namespace Zelk;

/// <summary>The opening logo: it fades in, holds until a touch or for three seconds, and fades into the title.</summary>
[Panel(EPanelType.Logo)]
public sealed class UIPanel_Logo : UIPanel_Base
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 3;

    private Image _imgLogo = null!;
    private Button _btnTouch = null!;
    private bool _isTouched;

    /// <param name="onFadeInStarted">Called when the screen behind starts to show.</param>
    public void Init(Action? onFadeInStarted, Action? onFinished) => Routine.Start(CoUpdate(onFadeInStarted, onFinished), pGbj);

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _isTouched = false;
        SetLogoAlpha(0);
        return true;
    }

    public void OnBtnTouch() => _isTouched = true;

    protected internal override void BuildLayout(RectNode root)
    {
        root.Box(Theme.Sky);
        _imgLogo = root.Picture("title/logo").Centered(1000, 1000, 0, 60);
        _btnTouch = root.Hotspot();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnTouch.Clicked += OnBtnTouch;
    }

    private IEnumerator<float> CoUpdate(Action? onFadeInStarted, Action? onFinished)
    {
        SetLogoAlpha(0);
        _imgLogo.TweenAlpha(1, FadeSeconds);
        yield return Routine.Seconds(FadeSeconds);

        // A touch during the fade-in already sets the flag, so the hold then ends before its first
        // frame.
        for (float held = 0; held < HoldSeconds && !_isTouched; held += Time.Delta)
        {
            yield return Routine.NextFrame;
        }

        // Ends whatever is left of the fade-in, so the logo is fully opaque when the panel starts
        // to fade.
        SetLogoAlpha(1);
        // The panel's own alpha is faded here, background included, and a former run leaves it at
        // 0.
        pCG.Alpha = 1;
        pCG.TweenAlpha(0, FadeSeconds);
        onFadeInStarted?.Invoke();
        yield return Routine.Seconds(FadeSeconds);

        // Hidden first, so onFinished finds the logo already gone.
        Hide();
        onFinished?.Invoke();
    }

    private void SetLogoAlpha(float alpha)
    {
        // A running tween would overwrite the alpha set below.
        Tween.Kill(_imgLogo);
        _imgLogo.Alpha = alpha;
    }
}
