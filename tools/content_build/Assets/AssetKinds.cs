namespace Velmoria.ContentBuild.Assets;

/// <summary>The kinds of asset that table cells name.</summary>
[Flags]
public enum AssetKinds
{
    None = 0,
    Guardians = 1 << 0,
    Monsters = 1 << 1,
    Effects = 1 << 2,
    Maps = 1 << 3,
    StageIcons = 1 << 4,
    ShopPictures = 1 << 5,
    Icons = 1 << 6,
    Trees = 1 << 7,
    Sounds = 1 << 8,
    All = (1 << 9) - 1,
}
