/*
 * Show fills the bubble, places it at a world point and starts CoHide, which waits, fades the
 * bubble out and switches the node off. A tap goes through the same routine without the wait,
 * while Hide skips the fade. Each of these kills the routine on the node first, so an older close
 * can't cut a newer bubble short.
 */
namespace Zelk.UI;

/// <summary>A card's name and description in a bubble that closes by itself. Build it last, so that it lies on top.</summary>
public sealed class UICom_TacticalCard_SlotPopup : UICom_Base
{
    private const float Width = 820;
    private const float StaySeconds = 1.5f;
    private const float CloseSeconds = 0.3f;

    private readonly float _hideMoveY = -30;
    private RectNode _rtBubble = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;
    private Button _btnClose = null!;

    private RectNode pContainer => _rtContainer!;

    /// <param name="pos">A point in the world.</param>
    public void Show(_118_tacticalCard.Values? tableInfo, int level, Vector2 pos)
    {
        // Without a card nothing changes, and a bubble already open runs on.
        if (tableInfo is null)
        {
            return;
        }

        Node.SetActive(true);
        // Set before PlaceBubble, which works from this position.
        pRT.Position = pos;
        _textName.Text = UIText.Of(tableInfo._name);
        _textDesc.Text = Manager_Table.GetTacticalCardDesc(tableInfo, level);
        PlaceBubble();
        CloseAfter(StaySeconds);
    }

    public void Hide()
    {
        Routine.Kill(Node);
        Node.SetActive(false);
    }

    public void OnBtnClose()
    {
        UISound.Button();
        CloseAfter(0);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _rtContainer = root.Sized(0, 0).Group("Container");
        _rtBubble = _rtContainer.Group("Bubble").Sized(Width, 0).AsBubble();
        _textName = _rtBubble.Strong().Tinted(Theme.Number).FitHeight();
        _textDesc = _rtBubble.Text(Theme.Body with { Size = 40 }).FitHeight();
        _btnClose = _rtBubble.Hotspot();
        // Keeps the tap area out of the layout that arranges the name and description.
        _btnClose.Node.AddComponent<LayoutElement>().Ignore = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnClose.Clicked += OnBtnClose;
    }

    /// <summary>The bubble hangs below its point, or stands on it in the lowest quarter of the screen, and never leaves the screen.</summary>
    private void PlaceBubble()
    {
        // The point as a fraction of the screen, so 0.5 across is the middle.
        Vector2 place = Manager_UI.pInstance.pCamera.WorldToScreen(pRT.Position) / Screen.Size;
        float x = (place.X - 0.5f) * Manager_UI.ReferenceSize.X;
        // How far the bubble's centre may be from the middle of the screen. It must not be
        // negative, or Clamp throws, so Width has to leave room for both margins.
        float reach = ((Manager_UI.ReferenceSize.X - Width) / 2) - Theme.Margin;
        _rtBubble.Pivot = new Vector2(0.5f, place.Y > 0.25f ? 1 : 0);
        // The bubble is placed relative to its point, hence the - x. With a reach of 280, a point
        // at 500 gives 280 - 500 = -220, and a point at 100 gives 0.
        _rtBubble.AnchoredPosition = new Vector2(Math.Clamp(x, -reach, reach) - x, 0);
    }

    private void CloseAfter(float delay)
    {
        Routine.Kill(Node);
        Routine.Start(CoHide(delay), Node);
    }

    private IEnumerator<float> CoHide(float delay)
    {
        // A bubble shown again or tapped in mid-fade has its old tweens stopped first, then goes
        // back to full alpha and its resting place.
        ShowAnimation.Stop(pCG, pContainer);
        (pCG.Alpha, pContainer.AnchoredPosition) = (1, Vector2.Zero);
        // A delay of 0 goes straight to the fade.
        if (delay > 0)
        {
            yield return delay;
        }

        pCG.TweenAlpha(0, CloseSeconds);
        pContainer.TweenAnchoredY(_hideMoveY, CloseSeconds);
        yield return CloseSeconds;
        Node.SetActive(false);
    }
}
