namespace Zelk;

/// <summary>The banner that slides through at the start of every wave.</summary>
[Panel(EPanelType.WaveStart)]
public sealed class UIPanel_WaveStart : UIPanel_Base
{
    private const float SlideSeconds = 0.3f;
    private const float SlideDistance = 500;
    private const float LeaveAfterSeconds = 2;

    private Node _gbjWaveText = null!;
    private RectNode _rtWaveText = null!;
    private Label _textWave = null!;

    public void Init(int wave)
    {
        _textWave.Text = $"{wave} WAVE START";
        Routine.Kill(pGbj);
        Routine.Start(CoPlay(), pGbj);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // Over the board's top edge and the lane above it, clear of the guardians, which the player may be dragging as a wave starts.
        RectNode band = root.PassThrough().Group("Band").Centered(1440, 170, 0, 740);
        band.Picture("hud/band").KeepAspect = false;
        band.Animation("HudBanner", "Streaks");
        _textWave = band.Title().OneLine().Sized(1100, 130);
        (_gbjWaveText, _rtWaveText) = (_textWave.Node, _textWave.RectNode);
    }

    private IEnumerator<float> CoPlay()
    {
        ShowAnimation.Stop(pCG, _rtWaveText);
        (pCG.Alpha, _rtWaveText.AnchoredPosition) = (0, new Vector2(-SlideDistance, 0));

        // Off and on again, so that whatever plays on the text starts over.
        _gbjWaveText.SetActive(false);
        _gbjWaveText.SetActive(true);
        Slide(0, 1);
        yield return Routine.Seconds(LeaveAfterSeconds);

        Slide(SlideDistance, 0);
        yield return Routine.Seconds(SlideSeconds);

        Hide();
    }

    private void Slide(float x, float alpha)
    {
        pCG.TweenAlpha(alpha, SlideSeconds);
        _rtWaveText.TweenAnchoredX(x, SlideSeconds).Ease(Ease.OutCubic);
    }
}
