/*
 * Runs a speech bubble through an optional delay, its appearance, a blinking tail and a fade at
 * the end. Show starts CoShow on the bubble's node, CoShow starts CoTail on the same node, and
 * both measure time through Wait. Because they share that node, one Routine.Kill in Show or Hide
 * ends both.
 */
using Zelk.Game;

namespace Zelk;

/// <summary>The operator's speech bubble, in battle and in the tutorial. Its times run on the battle clock when it is given one.</summary>
public sealed class UICom_Operator_speech : UICom_Base
{
    private const float HideSeconds = 0.3f;

    private Label _textSpeech = null!;
    private Node _gbjtail = null!;
    private Manager_GameTime? _managerGameTime;

    /// <summary>A bubble whose speaker stands at its left; the caller gives it its place and size.</summary>
    public static UICom_Operator_speech Build(ISceneObject parent, TextStyle? style = null) =>
        parent.Widget<UICom_Operator_speech>((speech, root) =>
        {
            RectNode container = speech._rtContainer = root.PassThrough().Group("Container").PivotAt(Anchor.Left);
            container.Box(Theme.Knob with { Radius = Theme.Corner, Shadow = 6 });
            container.Picture("hud/bubble_point").At(Anchor.Left, -30, 0, 40, 52);
            speech._textSpeech = container.Text(style ?? Theme.Body).Tinted(Theme.Outline).Fill(26, 10, 40, 10);
            speech._gbjtail = container.Picture("hud/marker").Tinted(Theme.Edge).At(Anchor.BottomRight, 18, 14, 30, 26).Node;
        });

    /// <param name="duration"><see cref="float.MaxValue"/> keeps it up until it is hidden.</param>
    public void Show(Manager_GameTime? managerGameTime, string strSpeech, float duration, bool isAnim, float delay)
    {
        _managerGameTime = managerGameTime;
        ChangeSpeech(strSpeech);
        // Stops the previous line's routines, whose end would otherwise hide the new line too
        // early.
        Routine.Kill(Node);
        Routine.Start(CoShow(duration, isAnim, delay), Node);
    }

    public void Hide(bool isAnim)
    {
        Routine.Kill(Node);
        ShowAnimation.Stop(pCG, _rtContainer);
        if (!isAnim)
        {
            Node.SetActive(false);
            return;
        }

        pCG.TweenAlpha(0, HideSeconds);
        // The shrink starts from full size even if the show animation was stopped halfway. The
        // node is switched off only when the shrink is done, so that the fade can be seen.
        _rtContainer?.LocalScale = Vector2.One;
        _rtContainer?.TweenScale(0.8f, HideSeconds).OnComplete(() => Node.SetActive(false));
    }

    public void ChangeSpeech(string strSpeech) => _textSpeech.Text = strSpeech;

    private IEnumerator<float> CoShow(float duration, bool isAnim, float delay)
    {
        if (delay > 0)
        {
            // An earlier bubble must not show the new text during the delay.
            Node.SetActive(false);
            foreach (float step in Wait(delay))
            {
                yield return step;
            }
        }

        Node.SetActive(true);
        if (isAnim)
        {
            PlayShowAnim();
        }

        Routine.Start(CoTail(), Node);
        foreach (float step in Wait(duration))
        {
            yield return step;
        }

        Hide(true);
    }

    private IEnumerator<float> CoTail()
    {
        _gbjtail.SetActive(true);
        // The tail stays lit for the first second, then toggles every 0.5 seconds on the battle
        // clock or every 0.25 seconds without one. The loop has no end of its own and runs until
        // the node's routines are killed.
        for (float seconds = 1; ; seconds = _managerGameTime is null ? 0.25f : 0.5f)
        {
            foreach (float step in Wait(seconds))
            {
                yield return step;
            }

            _gbjtail.SetActive(!_gbjtail.ActiveSelf);
        }
    }

    private IEnumerable<float> Wait(float seconds)
    {
        // Yields at least one frame, even for zero seconds, and adds the delta after the frame has
        // passed. With a delta of 0.25, Wait(1) takes four frames. While the battle clock's delta
        // is zero, a wait on that clock does not advance.
        double elapsed = 0;
        do
        {
            yield return Routine.NextFrame;
            elapsed += _managerGameTime?._deltaTime ?? Time.Delta;
        }
        while (elapsed < seconds);
    }
}
