/*
 * Show opens the bubble and starts a routine that keeps the time left up to date for StaySeconds,
 * then hides the node. A tap on the hotspot that fills the root hides it sooner. OnDisable ends
 * the routine, so it does not run on behind a hidden bubble.
 */
namespace Zelk;

/// <summary>A bubble under the ad-free badge that tells the time left, and goes away by itself.</summary>
public sealed class UICom_Lobby_AdFreeInfo_Popup : UICom_Base
{
    private const float StaySeconds = 5;

    private Button _btnClose = null!;
    private Label _textRemainTime = null!;

    public void Show()
    {
        Node.SetActive(true);
        PlayShowAnim();
        // The earlier routine has to end first, or its older deadline would hide a bubble that was
        // just shown again.
        Routine.Kill(Node);
        Routine.Start(CoUpdate(StaySeconds), Node);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _btnClose = root.Fill().Hotspot();
        _rtContainer = root.Group("Bubble").At(Anchor.TopRight, Theme.Margin, 336, 560, 0).PivotAt(Anchor.Top).AsBubble().PassThrough();
        _rtContainer.Caption(HomeTexts.AdFree).FitHeight();
        _textRemainTime = _rtContainer.Strong().Tinted(Theme.Number).FitHeight();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Routine.Kill(Node);
    }

    private void OnBtnClose()
    {
        UISound.Button();
        Node.SetActive(false);
    }

    private IEnumerator<float> CoUpdate(float duration)
    {
        // No real time is expected to equal this start value, so the first pass writes the label.
        // After that, 90.7 and 90.2 seconds both count as 90 and the text is left alone until 89.
        int shown = int.MaxValue;
        for (float time = 0; time < duration; time += Time.Delta)
        {
            int seconds = Math.Max(0, (int)GlobalData.pInstance.pFreeAdRemainTime);
            if (seconds != shown)
            {
                (shown, _textRemainTime.Text) = (seconds, TimeUtils.GetRemainTimeString_15(seconds));
            }

            yield return Routine.NextFrame;
        }

        Node.SetActive(false);
    }
}
