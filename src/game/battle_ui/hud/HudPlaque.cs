namespace Zelk;

internal static class HudPlaque
{
    /// <summary>A picture and a large number under a caption, at the left of the ring.</summary>
    public static Label Plaque(this RectNode root, string icon, int captionKey)
    {
        Box plaque = root.Panel().At(Anchor.TopLeft, 190, 34, 350, 170);
        plaque.Tag(captionKey).Tinted(Theme.Quiet).OneLine().Top(16, 50, 20);
        plaque.Icon(icon).At(Anchor.BottomLeft, 30, 20, 84, 84);
        return plaque.Heading().Tinted(Theme.Number).OneLine().Fill(116, 64, 26, 20);
    }
}
