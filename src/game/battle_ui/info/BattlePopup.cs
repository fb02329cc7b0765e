namespace Zelk.UI;

/// <summary>How a popup over the running battle goes away: on a tap beside it or the back key, sinking as it fades.</summary>
internal sealed class BattlePopup(UIPanel_Base panel, RectNode container)
{
    private const float HideSeconds = 0.5f;
    private const float HideDrop = 20;

    private readonly Vector2 _posContainer = container.AnchoredPosition;
    private long _shownFrame;

    /// <summary>A quick click presses and releases in one frame, and must not close what it has just opened.</summary>
    public bool pIsPressed => Pointer.WentDown && Time.Frame != _shownFrame;

    /// <summary>A window below the buttons of the HUD, with a heading and a cross.</summary>
    public static Frame BuildList(RectNode root, string icon, int titleKey, float height)
    {
        Box window = root.Panel().Top(190, height, Theme.Margin).Named("Window").Covering();
        window.Icon(icon).At(Anchor.TopLeft, 40, 36, 88, 88);
        Label title = window.Heading(titleKey).AlignLeft().OneLine().At(Anchor.TopLeft, 146, 30, 680, 100);
        Button close = window.IconButton("close", Tone.Danger).At(Anchor.TopRight, 30, 26, Theme.TouchSize, Theme.TouchSize);
        return new Frame(window.RectNode, window.Group("Body").Fill(30, 156, 30, 36), title, [close]);
    }

    public void OnShow()
    {
        _shownFrame = Time.Frame;
        Rest(takesInput: true);
    }

    public void HideIfPressedOutside()
    {
        if (pIsPressed && Raycaster.Top(panel.Node, Pointer.Position) is null)
        {
            HideWithAnim();
        }
    }

    public bool HideByBackButton()
    {
        if (!panel.pCG.Interactable)
        {
            return false;
        }

        HideWithAnim();
        return true;
    }

    public void HideWithAnim()
    {
        Rest(takesInput: false);
        panel.pCG.TweenAlpha(0, HideSeconds);
        container.TweenAnchoredY(_posContainer.Y - HideDrop, HideSeconds).Ease(Ease.OutCubic).OnComplete(() => panel.Hide());
    }

    private void Rest(bool takesInput)
    {
        ShowAnimation.Stop(panel.pCG, container);
        panel.pCG.Interactable = panel.pCG.BlocksPointer = takesInput;
        container.AnchoredPosition = _posContainer;
    }
}
