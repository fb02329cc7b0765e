namespace Zelk;

public static partial class Kit
{
    /// <summary>
    /// A window in the middle of a shaded screen, with a title ribbon. The cross and a tap beside the window close it.
    /// Its body is 100 narrower and 170 lower than the window.
    /// </summary>
    public static Frame Popup(this ISceneObject root, int titleKey, float width, float height, bool canClose = true)
    {
        Button? hotspot = UICom_PopupShade.Build(root, canClose);
        Box window = root.Panel().Centered(width, height).Named("Window");
        RectNode body = window.Group("Body").Fill(50, 120, 50, 50);
        Label title = window.Ribbon(titleKey, Math.Min(width - 340, 860));
        Button[] closes = canClose ? [window.IconButton("close", Tone.Danger).At(Anchor.TopRight, -20, -30, 116, 116), hotspot!] : [];
        return new Frame(window.RectNode, body, title, closes);
    }

    /// <summary>
    /// A page over the whole view: a header with a back button and the title, then the body, 1360 x 2330.
    /// </summary>
    /// <param name="backdrop">A sprite, or null for the night sky.</param>
    public static Frame Page(this ISceneObject root, int titleKey, string? backdrop = null)
    {
        root.Backdrop(backdrop ?? "backdrops/lobby_perk").Covering();
        RectNode container = root.Group("Page");
        RectNode body = container.Group("Body").Fill(Theme.Margin, 190, Theme.Margin, Theme.Margin);
        RectNode header = container.Group("Header").Top(0, 170);
        header.Panel().Fill(-40, -60, -40, 0);
        FaceButton back = header.IconButton("back").At(Anchor.Left, Theme.Margin, 4, 130, 116);
        return new Frame(container, body, header.Heading(titleKey).AlignLeft().OneLine().Left(200, 560, 20), [back]);
    }

    /// <summary>The room of a lobby tab, between the currency counters and the bar of tabs: 1360 x 2130.</summary>
    public static RectNode LobbyBody(this ISceneObject root) =>
        root.Group("Body").Fill(Theme.Margin, Theme.TopMenuHeight + Theme.Gap, Theme.Margin, Theme.MainMenuHeight + Theme.Gap);

    /// <summary>A title on a raised plate that straddles the parent's top edge.</summary>
    public static Label Ribbon(this ISceneObject parent, int key, float width, Tone tone = Tone.Violet) =>
        parent.Box(Theme.Raised(tone) with { Radius = 44 }).At(Anchor.Top, 0, -50, width, 134).Named("Ribbon").Heading(key).OneLine().Fill(30, 6, 30, 20);
}
