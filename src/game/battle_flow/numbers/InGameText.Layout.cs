namespace Zelk.Game;

// The four templates share one set of white glyphs, and differ in size and tint.
public sealed partial class InGameText
{
    private const string _glyphs = "0123456789KMGTPE.,C";

    /// <summary>Negative, so that the outlines of two neighbours overlap. Half of it is applied.</summary>
    private const float _spacing = -0.2f;

    private static readonly Sprite?[] _sprNums = [.. _glyphs.Select(glyph => AssetStore.GetSprite("numbers/" + glyph switch
    {
        '.' => "point",
        ',' => "comma",
        _ => $"{glyph}",
    }))];

    private Node _transContainer = null!;
    private Color _tint;
    private float _size;

    public EType pType { get; private set; }

    internal static string GetPath(EType type) => $"02_Objects/InGameTexts/{type}";

    internal static Template CreateTemplate(EType type, int tintRgb, float size) => new(GetPath(type), isRect: false, root =>
    {
        var text = root.AddComponent<InGameText>();
        (text.pType, text._tint, text._size) = (type, Color.FromRgb(tintRgb), size);
        text._transContainer = new Node("Container", root);
    });
}
