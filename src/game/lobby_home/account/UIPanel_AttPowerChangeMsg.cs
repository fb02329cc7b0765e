/*
 * Raises a toast with the attack power before, after and the difference, then closes itself. Init
 * fills the texts and starts the rise, the end of the rise calls FadeAway, and the end of that
 * hides the panel. Each phase lasts 2 seconds, about 4 in all, on unscaled time, so a paused or
 * slowed game does not hold the toast back.
 */
namespace Zelk;

/// <summary>The toast that rises when the formation's attack power has changed. Show it first, then fill it.</summary>
[Panel(EPanelType.AttPowerChangeMsg)]
public sealed class UIPanel_AttPowerChangeMsg : UIPanel_Base
{
    private const float PhaseSeconds = 2;

    private RectNode _rtContainer2 = null!;
    private RectNode _rtArrow_1 = null!;
    private RectNode _rtArrow_2 = null!;
    private Label _textBefore = null!;
    private Label _textAfter = null!;
    private Label _textChanged = null!;

    public void Init(long attPower_Before, long attPower_After)
    {
        PlayShowAnim();
        // A new change may arrive while an earlier toast still moves. Its tween is dropped before
        // the position is reset, so that two tweens do not pull at the same node.
        Tween.Kill(_rtContainer2);
        _rtContainer2.AnchoredPosition = new Vector2(0, 400);
        _rtContainer2.TweenLocalY(500, PhaseSeconds).Ease(Ease.OutExpo).Unscaled().OnComplete(FadeAway);

        // From 1000 to 1250 gives a green (+250) and the up arrow, from 1250 to 1000 a red (-250)
        // and the down arrow. Math.Abs drops the sign because the text writes its own.
        bool hasRisen = attPower_Before < attPower_After;
        string change = UIText.Amount(Math.Abs(attPower_After - attPower_Before));
        _textBefore.Text = UIText.Amount(attPower_Before, 100000);
        _textAfter.Text = UIText.Amount(attPower_After, 100000);
        _textChanged.Text = hasRisen ? $"<color=#16D000>(+{change})</color>" : $"<color=#D00000>(-{change})</color>";
        _rtArrow_1.SetActive(hasRisen);
        _rtArrow_2.SetActive(!hasRisen);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _rtContainer = root.Group().PassThrough();
        RowLayout row = _rtContainer.Box(Theme.Pill with { Edge = 5, EdgeColor = Theme.Number }).Sized(0, 160).Node.Add(
            new RowLayout { Spacing = Theme.Gap, Padding = new Padding(60, 0) });
        _rtContainer2 = row.FitWidth().RectNode;
        row.Icon("attack").Sized(100, 100);
        _textBefore = row.Strong().Tinted(Theme.Quiet).Sized(0, 100).FitWidth();
        row.Icon("arrow_right").Sized(56, 56);
        _textAfter = row.Heading().Tinted(Theme.Number).Sized(0, 100).FitWidth();
        _rtArrow_1 = row.Icon("up").Sized(70, 70).RectNode;
        _rtArrow_2 = row.Icon("down").Sized(70, 70).RectNode;
        _textChanged = row.Strong().Sized(0, 100).FitWidth();
    }

    private void FadeAway()
    {
        pCG.TweenAlpha(0, PhaseSeconds).Unscaled();
        // Sinks by 5 from the 500 that the rise reached. It takes as long as the fade beside it,
        // so Hide comes when the toast has turned invisible.
        _rtContainer2.TweenLocalY(495, PhaseSeconds).Unscaled().OnComplete(() => Hide());
    }
}
