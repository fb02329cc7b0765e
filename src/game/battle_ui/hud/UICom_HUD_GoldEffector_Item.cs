/*
 * Raises one gold amount, fades it out and then turns its own node off, which tells the pool that
 * it is free again.
 */
namespace Zelk;

/// <summary>One rising "+ N" of gold.</summary>
public sealed class UICom_HUD_GoldEffector_Item : UICom_Base
{
    private const float RiseSeconds = 2;
    private const float FadeSeconds = 0.3f;

    private Label _textAddGold = null!;

    public void Launch(long gold, float moveY)
    {
        Node.SetActive(true);
        Node.SetAsLastSibling();
        _textAddGold.Text = "+ " + BigIntegerUtils.ConvertToUserAssetString(gold);
        (pCG.Alpha, pRT.AnchoredPosition) = (1, Vector2.Zero);
        // The delay makes the fade run from 1.7 to 2 seconds, so it ends together with the rise.
        pCG.TweenAlpha(0, FadeSeconds).Delay(RiseSeconds - FadeSeconds);
        pRT.TweenAnchoredY(moveY, RiseSeconds).Ease(Ease.OutSine).OnComplete(Stop);
    }

    public void Stop()
    {
        // Also called from outside in the middle of a rise, so the movement has to be ended here.
        Tween.Kill(pRT);
        Node.SetActive(false);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        (_, _textAddGold) = root.Fill().Amount("gold", 56);
        _textAddGold.Tinted(Theme.Number);
    }
}
