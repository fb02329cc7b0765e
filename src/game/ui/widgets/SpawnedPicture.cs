namespace Zelk;

/// <summary>The place of a downloaded, animated picture. Each one shown replaces the last.</summary>
public sealed class SpawnedPicture(EAddressableType_Gbj type, RectNode parent)
{
    private Node? _gbjIcon;

    public void Show(string name)
    {
        // A scene change has taken the last one away already.
        if (_gbjIcon is { IsDestroyed: false })
        {
            Manager_Addressable_Gbj.pInstance.Despawn(type, _gbjIcon);
        }

        _gbjIcon = Manager_Addressable_Gbj.pInstance.Spawn(type, name, parent, true);
    }
}
