namespace Zelk;

public static partial class Kit
{
    /// <summary>What heads a tab's page: a shining icon, a name and a sentence. Place it as a band about 280 high.</summary>
    /// <param name="reserved">Room left free at the right end, for a button.</param>
    public static RectNode Banner(this ISceneObject parent, string icon, int nameKey, int textKey, float reserved = 0)
    {
        Box banner = parent.Panel().Named("Banner");
        RectNode emblem = banner.Group("Light").Fill(14).Clipped().Group("Emblem").At(Anchor.Left, 50, 0, 210, 210);
        emblem.Rays(Theme.Number.WithAlpha(0.6f)).Scaled(0.7f);
        emblem.Icon(icon);
        RectNode words = banner.Group("Words").Fill(330, 30, Theme.Margin + reserved, 24);
        words.Heading(nameKey).AlignLeft().OneLine().Top(10, 80);
        words.Caption(textKey).AlignLeft().AlignTop().Fill(0, 100, 0, 0);
        return banner.RectNode;
    }
}
