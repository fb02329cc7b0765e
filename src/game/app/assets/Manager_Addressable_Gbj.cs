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
        shelf.HandedOut.Add(gbj, template);
        return gbj;
    }

    public void Despawn(EAddressableType_Gbj type, Node? gbj)
    {
        if (gbj == null || !_shelves.TryGetValue(type, out var shelf))
        {
            return;
        }

        var wasHandedOut = shelf.HandedOut.Remove(gbj, out var template);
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

        foreach (var gbj in shelf.HandedOut.Keys.ToArray())
        {
            Despawn(type, gbj);
        }

        foreach (var gbj in shelf.Pools.Values.SelectMany(pool => pool))
        {
            gbj.Destroy();
        }

        shelf.Pools.Clear();
        shelf.Templates.Clear();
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
        if (shelf.Templates.TryGetValue(key, out var loaded))
        {
            return loaded;
        }

        if (shelf.Names.Contains(key) && AssetStore.GetTemplate(key) is { } template)
        {
            return shelf.Templates[key] = template;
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

    /// <summary>Everything that is kept for one kind.</summary>
    private sealed record Shelf(HashSet<string> Names)
    {
        public Dictionary<string, Template> Templates { get; } = [];

        public Dictionary<Template, Queue<Node>> Pools { get; } = [];

        public Dictionary<Node, Template> HandedOut { get; } = [];

        public Queue<Node> GetPool(Template template) => Pools.TryGetValue(template, out var pool) ? pool : Pools[template] = new();
    }
}
