namespace Zelk;

/// <summary>The kinds of downloaded template. A kind's name is its label in the content.</summary>
public enum EAddressableType_Gbj
{
    None,
    Maps,
    Characters,
    Monsters,
    Effects,
    StageIcons,
    ShopIcons,
    Sounds,
    Sounds_Character,
}
