using Zelk.Game;

namespace Zelk;

/// <summary>Hands out instances of the downloaded templates by kind and name, and takes them back for reuse.</summary>
public sealed class Manager_Addressable_Gbj : Singleton<Manager_Addressable_Gbj>
{
    private readonly Dictionary<EAddressableType_Gbj, Shelf> _shelves = [];

    /// <summary>The parent of the instances that wait for reuse.</summary>
    public Node pTrans => Node;

    public bool pIsComplete { get; private set; }

    /// <summary>Reads which templates there are. Call it once the content is downloaded.</summary>
    public void Init()
    {
        if (pIsComplete)
        {
            return;
        }

        BattleComponents.Register();
        foreach (var type in Enum.GetValues<EAddressableType_Gbj>().Where(type => type != EAddressableType_Gbj.None))
        {
            _shelves[type] = new Shelf([.. AssetStore.TemplateNames(type.ToString())]);
        }

        pIsComplete = true;
    }

    /// <summary>Gives null when the kind has no such template.</summary>
    public Node? Spawn(EAddressableType_Gbj type, string key, Node? parent, bool isResetTransform)
    {
        if (!_shelves.TryGetValue(type, out var shelf) || LoadAsset(type, shelf, key) is not { } template)
        {
            EditorDebug.LogError($"Manager_Addressable_Gbj::Spawn error 3, type = {type}, key = {key}");
            return null;
        }

        var gbj = shelf.GetPool(template).TryDequeue(out var pooled) ? pooled : Instantiate(type, template);
        if (parent != null)
        {
            gbj.SetParent(parent, keepWorldPose: !isResetTransform);
        }

        if (isResetTransform)
        {
            gbj.ResetLocal();
        }

        gbj.SetActive(true);
        shelf._gbjSpawneds.Add(gbj, template);
        return gbj;
    }

    public void Despawn(EAddressableType_Gbj type, Node? gbj)
    {
        if (gbj == null || !_shelves.TryGetValue(type, out var shelf))
        {
            return;
        }

        var wasHandedOut = shelf._gbjSpawneds.Remove(gbj, out var template);
        if (gbj.IsDestroyed)
        {
            EditorDebug.LogWarning($"already despawned a asset ( type = {type} )");
            return;
        }

        gbj.SetActive(false);
        gbj.SetParent(pTrans);
        if (wasHandedOut && template != null)
        {
            shelf.GetPool(template).Enqueue(gbj);
        }
        else
        {
            EditorDebug.LogError($"Manager_Addressable_Gbj::Despawn error 2, type = {type}");
        }
    }

    /// <summary>Destroys every instance of a kind, those that are handed out too. A later spawn loads the template again.</summary>
    public void UnloadAssets(EAddressableType_Gbj type)
    {
        if (!_shelves.TryGetValue(type, out var shelf))
        {
            return;
        }

        foreach (var gbj in shelf._gbjSpawneds.Keys.ToArray())
        {
            Despawn(type, gbj);
        }

        foreach (var gbj in shelf._gbjPool.Values.SelectMany(pool => pool))
        {
            gbj.Destroy();
        }

        shelf._gbjPool.Clear();
        shelf._dicPrefabs.Clear();
        Log.Info($"UnloadAssets : {type}");
    }

    public void ClearAssets(List<EAddressableType_Gbj> ignoreTypes)
    {
        foreach (var type in _shelves.Keys.Except(ignoreTypes))
        {
            UnloadAssets(type);
        }
    }

    private static Template? LoadAsset(EAddressableType_Gbj type, Shelf shelf, string key)
    {
        if (shelf._dicPrefabs.TryGetValue(key, out var loaded))
        {
            return loaded;
        }

        if (shelf._dicLocations.Contains(key) && AssetStore.GetTemplate(key) is { } template)
        {
            return shelf._dicPrefabs[key] = template;
        }

        EditorDebug.LogError($"Manager_Addressable_Gbj::LoadAsset error 4, type = {type}, key = {key}");
        return null;
    }

    private static Node Instantiate(EAddressableType_Gbj type, Template template)
    {
        var gbj = template.Instantiate();
        int? layer = type switch
        {
            EAddressableType_Gbj.Maps => GlobalLayers._map,
            EAddressableType_Gbj.Characters => GlobalLayers._character,
            EAddressableType_Gbj.Monsters => GlobalLayers._monster,
            EAddressableType_Gbj.Effects => GlobalLayers._effect,
            _ => null,
        };
        if (layer != null)
        {
            Utils.SetLayersRecursively(gbj, layer.Value);
        }

        return gbj;
    }

    /// <summary>Everything that is kept for one kind. Instances are known by their template, which a renamed instance keeps.</summary>
    private sealed class Shelf(HashSet<string> names)
    {
        /// <summary>The names of the kind's templates in the content.</summary>
        public readonly HashSet<string> _dicLocations = names;

        /// <summary>The templates that have been loaded.</summary>
        public readonly Dictionary<string, Template> _dicPrefabs = [];

        /// <summary>The instances that wait for reuse, oldest first.</summary>
        public readonly Dictionary<Template, Queue<Node>> _gbjPool = [];

        /// <summary>The instances that are handed out.</summary>
        public readonly Dictionary<Node, Template> _gbjSpawneds = [];

        public Queue<Node> GetPool(Template template) => _gbjPool.TryGetValue(template, out var pool) ? pool : _gbjPool[template] = new();
    }
}
