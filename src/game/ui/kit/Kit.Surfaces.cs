namespace Zelk;

public static partial class Kit
{
    /// <summary>A rounded rectangle in any style of the <see cref="Theme"/>. Like every box, it stops the pointer.</summary>
    public static Box Box(this ISceneObject parent, BoxStyle style) => parent.Part(new Box { Style = style });

    public static Box Panel(this ISceneObject parent) => parent.Box(Theme.Panel).Named("Panel");

    /// <summary>A dark hollow in a panel.</summary>
    public static Box Well(this ISceneObject parent) => parent.Box(Theme.Well).Named("Well");

    /// <summary>A light tile that stands in a well: a row of a list, an offer.</summary>
    public static Box Card(this ISceneObject parent) => parent.Box(Theme.Card).Named("Card");

    /// <summary>A dark hollow with round ends, for a number or a short tag.</summary>
    public static Box Pill(this ISceneObject parent) => parent.Box(Theme.Pill).Named("Pill");

    public static Box Plate(this ISceneObject parent, Tone tone) => parent.Box(Theme.Plate(tone)).Named("Plate");

    /// <summary>Darkens what lies behind it.</summary>
    public static Box Shade(this ISceneObject parent, float radius = 0) =>
        parent.Box(BoxStyle.Plain with { Radius = radius }).Tinted(Theme.Shade).Named("Shade");

    /// <summary>Marks the part as hiding from the player what lies below it, while it is up.</summary>
    public static T Covering<T>(this T part)
        where T : Component
    {
        part.Node.AddComponent<UICom_PanelCover>();
        return part;
    }

    /// <summary>The lighter ground of every second line of a table.</summary>
    public static Box Stripe(this ISceneObject parent) =>
        parent.Box(Theme.Card with { Outline = 0, Shadow = 0, Radius = 20 }).Tinted(Color.White.WithAlpha(0.5f));

    /// <summary>Invisible, but stops the pointer.</summary>
    public static HitArea Blocker(this ISceneObject parent) => parent.Part(new HitArea(), "Blocker");

    /// <summary>A sprite by its name, as large as fits; without a name, one that the code fills later.</summary>
    public static Image Picture(this ISceneObject parent, string? sprite = null) =>
        parent.Part(new Image { Sprite = sprite is null ? null : AssetStore.GetSprite(sprite) }, sprite);

    /// <summary>One of the interface's icons, by its file name.</summary>
    public static Image Icon(this ISceneObject parent, string name) => parent.Picture("icons/" + name);

    /// <summary>A picture stretched over its rectangle, which stops the pointer.</summary>
    public static Image Backdrop(this ISceneObject parent, string sprite)
    {
        Image image = parent.Picture(sprite);
        (image.KeepAspect, image.BlocksPointer) = (false, true);
        return image;
    }

    /// <summary>A soft light to stand behind something.</summary>
    public static Image Glow(this ISceneObject parent, Color color)
    {
        Image image = parent.Picture("fx/glow").Tinted(color.WithAlpha(0.6f));
        image.KeepAspect = false;
        return image;
    }

    /// <summary>A rig, with its origin at the node's pivot, looping a clip if one is named.</summary>
    public static RigGraphic Animation(this ISceneObject parent, string rig, string? loop = null)
    {
        RigGraphic graphic = parent.Part(new RigGraphic(), rig).Sized(0, 0);
        graphic.Player.Load(rig);
        if (loop is not null)
        {
            graphic.Player.Play(loop, true);
        }

        return graphic;
    }

    /// <summary>The mark of something new, on the parent's top right corner. It starts switched off.</summary>
    public static RectNode RedDot(this ISceneObject parent) =>
        parent.Box(Theme.Plate(Tone.Danger) with { Radius = BoxStyle.Round }).At(Anchor.TopRight, -12, -12, 48, 48).Named("RedDot").Hidden().RectNode;

    /// <summary>A shade with an icon ("lock", "check") over the whole parent. It starts switched off.</summary>
    public static RectNode Cover(this ISceneObject parent, string icon, float iconSize = 96, float radius = Theme.Corner)
    {
        Box shade = parent.Shade(radius).Tinted(Theme.Shade.WithAlpha(0.6f)).Named("Cover");
        shade.Icon(icon).Centered(iconSize, iconSize);
        return shade.Hidden().RectNode;
    }

    /// <summary>Makes this very node a dark bubble that is as high as the texts added to it.</summary>
    public static RectNode AsBubble(this RectNode node)
    {
        node.Add(new Box { Style = Theme.Well with { Edge = 4, EdgeColor = Theme.Edge, Shadow = 6 } });
        node.Add(new ColumnLayout { Padding = new Padding(Theme.Margin, 30), CrossFit = CrossFit.Stretch });
        return node.FitHeight();
    }

    /// <summary>A gold rim and a tick on the one slot that is picked. It starts switched off.</summary>
    public static RectNode PickMark(this ISceneObject parent)
    {
        Box rim = parent.Box(new BoxStyle(Color.Clear) { Radius = Theme.Corner, Outline = 12, OutlineColor = Theme.Number }).Fill(-6).PassThrough();
        rim.Icon("check").At(Anchor.TopRight, -14, -14, 84, 84);
        return rim.Hidden().RectNode;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
