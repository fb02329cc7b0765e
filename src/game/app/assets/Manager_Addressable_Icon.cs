namespace Zelk;

/// <summary>The downloaded icons, by kind and name.</summary>
public sealed class Manager_Addressable_Icon : Singleton<Manager_Addressable_Icon>
{
    private readonly Dictionary<EAddressableType_Icon, IReadOnlyDictionary<string, Sprite>> _dicSprites = [];

    public bool pIsDoneInit { get; private set; }

    /// <summary>Always true, because an atlas is ready as soon as it has been read.</summary>
    public bool pIsDoneLoadSprite => true;

    /// <summary>Reads the atlases. One that is missing costs its own icons only.</summary>
    public void Init()
    {
        if (pIsDoneInit)
        {
            return;
        }

        foreach (var type in Enum.GetValues<EAddressableType_Icon>().Where(type => type != EAddressableType_Icon.None))
        {
            if (AssetStore.GetAtlas(type.ToString()) is { } atlas)
            {
                _dicSprites[type] = atlas;
            }
            else
            {
                Log.Error($"Manager_Addressable_Icon::Awake error 1, type = {type}");
            }
        }

        pIsDoneInit = true;
    }

    public Sprite? GetSprite(EAddressableType_Icon type, string key)
    {
        var sprite = _dicSprites.GetValueOrDefault(type)?.GetValueOrDefault(key);
        if (sprite == null)
        {
            Log.Error($"Manager_Addressable_Icon::GetSprite error 2, type = {type}, key = {key}");
        }

        return sprite;
    }
}
