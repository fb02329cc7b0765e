namespace Zelk.Game;

public sealed partial class InGameText
{
    /// <summary>The glyph of one character, with its size in world units.</summary>
    private sealed class SpriteInfo(Sprite? sprite)
    {
        public readonly Sprite? _sprite = sprite;
        public readonly Vector2 _size = (sprite?.Size ?? Vector2.Zero) / Screen.ArtUnitsPerWorldUnit;
    }
}
