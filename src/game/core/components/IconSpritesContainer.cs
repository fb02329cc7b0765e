namespace Zelk.Common;

/// <summary>A hand-made collection of icon atlases and guardian coins.</summary>
public class IconSpritesContainer
{
    public readonly List<IReadOnlyDictionary<string, Sprite>> list_atlas = [];
    public readonly SerializeDictionary<string, Sprite> character_coins = [];
}
