namespace Zelk;

/// <summary>The place of one downloaded shop picture, 300 square at scale 1. It never holds two.</summary>
public sealed class UICom_ShopIcon : UICom_Base
{
    private Node? _gbjIcon;

    public void Show(string icon)
    {
        Clear();
        _gbjIcon = Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.ShopIcons, icon, Node, true);
    }

    public void Clear()
    {
        // A scene change takes every downloaded object back by itself.
        if (_gbjIcon is { IsDestroyed: false })
        {
            Manager_Addressable_Gbj.pInstance.Despawn(EAddressableType_Gbj.ShopIcons, _gbjIcon);
        }

        _gbjIcon = null;
    }
}
