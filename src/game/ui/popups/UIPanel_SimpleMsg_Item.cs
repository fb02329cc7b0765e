namespace Zelk;

/// <summary>One line of <see cref="UIPanel_SimpleMsg"/>: it pops in, rises and fades, in real time.</summary>
public sealed class UIPanel_SimpleMsg_Item
{
    private const float PopSeconds = 0.3f;
    private const float DriftSeconds = 2;
    private const float MinWidth = 420;
    private const float MostWidth = 1200;

    private readonly RectNode _rt;
    private readonly CanvasGroup _cg;
    private readonly Label _text;

    public UIPanel_SimpleMsg_Item(RectNode place)
    {
        // As wide as its words, up to a line across most of the screen: a short word leaves what is behind it in view.
        _rt = place.Group("Line").Sized(MostWidth, 120).AsBubble().Hidden();
        var fitter = _rt.GetComponent<ContentFitter>()!;
        (fitter.FitsWidth, fitter.MinSize, fitter.MaxSize) = (true, new Vector2(MinWidth, 0), new Vector2(MostWidth, float.PositiveInfinity));
        _cg = _rt.AddComponent<CanvasGroup>();
        _text = _rt.Strong().FitWidth().FitHeight();
    }

    public void Show(string msg)
    {
        Hide();
        _rt.SetActive(true);
        _text.Text = msg;
        (_cg.Alpha, _rt.LocalScale, _rt.AnchoredPosition) = (0, Vector2.Zero, Vector2.Zero);
        _cg.TweenAlpha(1, PopSeconds).Unscaled();
        _rt.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Unscaled();
        _rt.TweenLocalY(100, DriftSeconds).Ease(Ease.OutExpo).Unscaled().OnComplete(FadeAway);
    }

    public void Hide()
    {
        Tween.Kill(_cg);
        Tween.Kill(_rt);
        _rt.SetActive(false);
    }

    private void FadeAway()
    {
        _cg.TweenAlpha(0, DriftSeconds).Unscaled();
        _rt.TweenLocalY(95, DriftSeconds).Unscaled().OnComplete(Hide);
    }
}
