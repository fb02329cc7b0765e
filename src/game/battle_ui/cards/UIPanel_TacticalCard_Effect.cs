/*
 * Draws the dim and three lights per card behind the choice, at the same positions as the cards.
 * Show resets everything to full strength, and the view modes fade the dim and the idle lights out
 * and in. Hide with a delay removes the dim at once but keeps the panel alive for the click light,
 * then calls the plain Hide from a routine. Show and the delayed Hide both kill the routine that
 * is pending, so at most one hide is waiting.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>The dim and the lights behind the card choice. It stays a moment longer than the cards, for the flash of the pick.</summary>
[Panel(EPanelType.TacticalCard_Effect)]
public sealed class UIPanel_TacticalCard_Effect : UIPanel_Base
{
    private const string EffectRig = "UiCardLight";
    private const string _effectAnimNameIdle = "Idle";
    private const string _effectAnimNameClick = "Click";
    private const string _effectAnimNameReload = "Reload";

    private Node _gbjDim = null!;
    private Box _imgDim = null!;
    private UIPanel_TacticalCard_Effect_Slot[] _slots = null!;
    /// <summary>
    /// The dim's alpha as laid out, read once in OnCreate because the fades change the live value.
    /// </summary>
    private float _dimAlpha;

    /// <summary>Starts afresh even while it is still lingering from the last choice.</summary>
    public override bool Show()
    {
        bool isNew = base.Show();
        // A hide still pending from the last choice would otherwise close the panel in the middle
        // of this one.
        Routine.Kill(pGbj);
        _gbjDim.SetActive(true);
        Tween.Kill(_imgDim);
        _imgDim.Color = Color.Black.WithAlpha(_dimAlpha);
        foreach (UIPanel_TacticalCard_Effect_Slot slot in _slots)
        {
            Tween.Kill(slot._effectIdle);
            // White also brings the alpha back to 1 after FadeGlows has taken it to 0.
            slot._effectIdle.Color = Color.White;
            slot._effectIdle.Player.Play(_effectAnimNameIdle, loop: true);
            slot._effectClick.Node.SetActive(false);
            slot._effectReload.Node.SetActive(false);
        }

        return isNew;
    }

    public override bool Hide()
    {
        Array.ForEach(_slots, static slot => Tween.Kill(slot._effectIdle));
        return base.Hide();
    }

    public void Hide(float delay)
    {
        _gbjDim.SetActive(false);
        // Only the idle lights fade; a click light that is playing runs on until the delay is
        // over.
        FadeGlows(0, 0.1f);
        Routine.Kill(pGbj);
        Routine.Start(CoHide(delay), pGbj);
    }

    public void SetViewMode_1(float viewModeTime) => Fade(1, viewModeTime);

    public void SetViewMode_2(float viewModeTime) => Fade(0, viewModeTime);

    /// <summary>
    /// An index without a slot is ignored.
    /// </summary>
    public void PlayEffect_Click(int index) => _slots.ElementAtOrDefault(index)?._effectClick.PlayOnce(_effectAnimNameClick);

    public void PlayEffect_Reload(int index) => _slots.ElementAtOrDefault(index)?._effectReload.PlayOnce(_effectAnimNameReload);

    protected internal override void BuildLayout(RectNode root)
    {
        _imgDim = root.Shade();
        _gbjDim = _imgDim.Node;
        _slots = [.. Enumerable.Range(0, GameDefine._tacticalCardChoiceCount).Select(index =>
        {
            RectNode place = root.Group("Card").Centered(0, 0, UIPanel_TacticalCard.GetCardX(index), UIPanel_TacticalCard.CardY);
            // The order follows the record: idle, click, reload. All three lie on the same spot.
            return new UIPanel_TacticalCard_Effect_Slot(place.Animation(EffectRig), place.Animation(EffectRig), place.Animation(EffectRig));
        })];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dimAlpha = _imgDim.Alpha;
    }

    private void Fade(float share, float seconds)
    {
        // Finishes the running fade first, so the new one starts from a settled alpha and not from
        // halfway.
        Tween.Complete(_imgDim);
        // A share of 1 is the dim as laid out, not full black; 0 is clear.
        _imgDim.TweenAlpha(_dimAlpha * share, seconds).Ease(Ease.OutCubic);
        FadeGlows(share, seconds);
    }

    private void FadeGlows(float alpha, float seconds)
    {
        foreach (UIPanel_TacticalCard_Effect_Slot slot in _slots)
        {
            Tween.Kill(slot._effectIdle);
            slot._effectIdle.TweenAlpha(alpha, seconds);
        }
    }

    private IEnumerator<float> CoHide(float delay)
    {
        // Waits this many seconds; the panel still counts as shown until then.
        yield return delay;
        Hide();
    }
}
