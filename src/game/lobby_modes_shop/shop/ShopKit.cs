namespace Zelk;

/// <summary>The pieces of layout that the shop's screens share.</summary>
internal static class ShopKit
{
    public const float TabBarHeight = 130;

    /// <summary>The room of a tab, under the shop's tab bar: 1360 x 1980.</summary>
    public static RectNode ShopBody(this RectNode root) => root.LobbyBody().Group().Fill(0, TabBarHeight + Theme.Gap, 0, 0);

    /// <summary>The heading of a shelf in a scrolling tab.</summary>
    public static Box ShelfTitle(this ISceneObject column, string icon, int key)
    {
        Box bar = column.Plate(Tone.Violet).Sized(0, 110);
        bar.Icon(icon).At(Anchor.Left, 24, 0, 80, 80);
        bar.Heading(key).AlignLeft().OneLine().Left(124, 640, 6);
        return bar;
    }

    /// <summary>A tilted stamp across the middle of a card, or <paramref name="y"/> above it.</summary>
    public static Node Stamp(this ISceneObject card, int key, Tone tone = Tone.Danger, float y = 40)
    {
        Box stamp = card.Plate(tone).Centered(350, 88, 0, y).Turned(10).PassThrough();
        stamp.Strong(key).OneLine().Fill(14, 0, 14, 0);
        return stamp.Node;
    }

    public static void ScrollToStart(this ScrollView view)
    {
        view.StopMovement();
        view.Content.AnchoredPosition = Vector2.Zero;
    }
}
