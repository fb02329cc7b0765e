namespace Zelk;

/// <summary>The downloaded icons, by kind and name.</summary>
public sealed class Manager_Addressable_Icon : Singleton<Manager_Addressable_Icon>
{
    private const string CloneSuffix = "(Clone)";

    private readonly Lock _lockObject = new();
    private readonly Dictionary<EAddressableType_Icon, Dictionary<string, Sprite>> _dicSprites = [];
    private readonly Dictionary<EAddressableType_Icon, bool> _dicIsDoenLoadSprite = [];

    public bool pIsDoneInit { get; private set; }

    /// <summary>True once every atlas that has been read is set up; before any is read there is nothing to wait for.</summary>
    public bool pIsDoneLoadSprite => !_dicIsDoenLoadSprite.ContainsValue(false);

    /// <summary>Reads the atlases. One that is missing costs its own icons only.</summary>
    public void Init()
    {
        if (pIsDoneInit)
        {
            return;
        }

        _dicIsDoenLoadSprite.Clear();
        foreach (var type in Enum.GetValues<EAddressableType_Icon>().Where(type => type != EAddressableType_Icon.None))
        {
            if (AssetStore.GetAtlas(type.ToString()) is { } atlas)
            {
                SetupAtlas(type, atlas);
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

    /// <summary>Of two sprites that are one name without the copy suffix, the first is kept.</summary>
    private void SetupAtlas(EAddressableType_Icon type, IReadOnlyDictionary<string, Sprite> atlas)
    {
        lock (_lockObject)
        {
            var sprites = _dicSprites[type] = [];
            foreach ((string name, Sprite sprite) in atlas)
            {
                sprites.TryAdd(name.Replace(CloneSuffix, "", StringComparison.Ordinal), sprite);
            }

            _dicIsDoenLoadSprite[type] = true;
        }
    }
}
