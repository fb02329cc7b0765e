namespace Zelk;

// Each text takes the key of its wording and follows the language; without a key, the code fills it.
public static partial class Kit
{
    public static Label Title(this ISceneObject parent, int key = 0) => parent.Text(Theme.Title, key);

    public static Label Heading(this ISceneObject parent, int key = 0) => parent.Text(Theme.Heading, key);

    /// <summary>Outlined, at the size of a sentence: names and numbers.</summary>
    public static Label Strong(this ISceneObject parent, int key = 0) => parent.Text(Theme.Strong, key);

    /// <summary>Outlined and small: counts and words that lie on a picture.</summary>
    public static Label Tag(this ISceneObject parent, int key = 0) => parent.Text(Theme.Tag, key);

    public static Label Body(this ISceneObject parent, int key = 0) => parent.Text(Theme.Body, key);

    public static Label Caption(this ISceneObject parent, int key = 0) => parent.Text(Theme.Caption, key).Tinted(Theme.Quiet);

    public static Label Text(this ISceneObject parent, TextStyle style, int key = 0)
    {
        Label label = parent.Part(new Label { Style = style });
        if (key != 0)
        {
            label.Node.Add(new UICom_TextSupporter(key));
        }

        return label;
    }

    public static Label AlignLeft(this Label label) => label.Restyled(label.Style with { Align = TextAlign.Left });

    public static Label AlignRight(this Label label) => label.Restyled(label.Style with { Align = TextAlign.Right });

    public static Label AlignTop(this Label label)
    {
        label.VerticalAlign = VerticalAlign.Top;
        return label;
    }

    /// <summary>Shrinks a long text instead of wrapping it.</summary>
    public static Label OneLine(this Label label) => label.Restyled(label.Style with { Wrap = false });

    /// <summary>Draws tags as they stand: for what a player wrote.</summary>
    public static Label Literal(this Label label) => label.Restyled(label.Style with { Rich = false });

    /// <summary>Cuts the text off at its rectangle: for what a player wrote, whose marks could otherwise paint over what is around it.</summary>
    public static Label Contained(this Label label)
    {
        label.Clips = true;
        return label;
    }

    /// <summary>A sign or number that is the same in every language.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>An icon and a number side by side, centred together in the parent.</summary>
    public static (Image Icon, Label Text) Amount(this ISceneObject parent, string? icon = null, float size = 64)
    {
        RowLayout row = parent.Row(size / 6).Named("Amount");
        Image image = (icon is null ? row.Picture() : row.Icon(icon)).Sized(size, size);
        return (image, row.Text(size < 56 ? Theme.Tag : Theme.Strong).OneLine().Sized(0, size).FitWidth());
    }

    private static Label Restyled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }
}
