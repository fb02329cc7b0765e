namespace Zelk.Game;

// The four templates share one set of white glyphs, and differ in size and tint.
public sealed partial class InGameText
{
    private const string _glyphs = "0123456789KMGTPE.,C";

    /// <summary>Negative, so that the outlines of two neighbours overlap. Half of it is applied.</summary>
    private const float _spacing = -0.2f;

    private static readonly Dictionary<char, SpriteInfo> _dicSpriteInfos = _glyphs.ToDictionary(glyph => glyph, glyph =>
        new SpriteInfo(AssetStore.GetSprite("numbers/" + glyph switch
        {
            '.' => "point",
            ',' => "comma",
            _ => $"{glyph}",
        })));

    private Node _transContainer = null!;
    private Color _tint;
    private float _size;

    public EType pType { get; private set; }

    internal static Template CreateTemplate(EType type, int tintRgb, float size) => new(Manager_InGameText._paths[type], isRect: false, root =>
    {
        var text = root.AddComponent<InGameText>();
        (text.pType, text._tint, text._size) = (type, Color.FromRgb(tintRgb), size);
        text._transContainer = new Node("Container", root);
    });
}
