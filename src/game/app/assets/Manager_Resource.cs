using System.Collections.Concurrent;
using Zelk.Game;

namespace Zelk;

/// <summary>Makes instances of the built-in templates, plain or pooled, and looks up the built-in icons.</summary>
public sealed partial class Manager_Resource : Component
{
    private const string _despawnTag = nameof(Manager_Resource);

    /// <summary>Where an instance waits, out of sight, for a delayed return.</summary>
    private static readonly Vector2 _offStage = new(0, 1000);

    private static Manager_Resource? _instance;

    private readonly ConcurrentDictionary<string, Template> _cached = [];
    private SpawningPool _spawningPool = null!;

    /// <summary>Made on first use, and kept for the whole run.</summary>
    public static Manager_Resource pInstance => _instance is { IsDestroyed: false }
        ? _instance
        : _instance = new Node("Manger_Resource") { OutlivesScenes = true }.AddComponent<Manager_Resource>();

    /// <summary>The parent of the instances that wait for reuse.</summary>
    public Node pTrans => Node;

    public Template? LoadPrefab(string path)
    {
        if (_cached.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var template = BattleWidgets.Find(path) ?? BuiltInTemplates.Find(path) ?? (AssetStore.HasTemplate(path) ? AssetStore.GetTemplate(path) : null);
        if (template == null)
        {
            EditorDebug.LogError("Manager_Resource::LoadPrefab, path = " + path);
            return null;
        }

        return _cached.GetOrAdd(path, template);
    }

    /// <summary>A new instance that belongs to the caller.</summary>
    public Node? LoadGbj(string path, Node? parent, bool reset_transform)
    {
        if (LoadPrefab(path) is not { } template)
        {
            EditorDebug.LogError("Manager_Resource::LoadGbj, gameObj : " + path);
            return null;
        }

        return LoadGbj(template, parent, reset_transform);
    }

    public Node LoadGbj(Template gbjSource, Node? parent, bool reset_transform)
    {
        // Built under its parent, it starts where its template puts it, which for a panel's rectangle is what "reset" means.
        var gbj = gbjSource.Instantiate(reset_transform ? parent : null);
        if (!reset_transform && parent != null)
        {
            gbj.SetParent(parent);
        }

        return gbj;
    }

    /// <summary>The <typeparamref name="T"/> on the root of a new instance. An instance without one stays in the scene.</summary>
    public T? LoadGbjWithComponent<T>(string path, Node? parent, bool reset_transform = true) where T : class
    {
        if (LoadPrefab(path) is not { } template)
        {
            EditorDebug.LogError("Manager_Resource::LoadGbjWithComponent, gameObj : " + path);
            return null;
        }

        return LoadGbjWithComponent<T>(template, parent, reset_transform);
    }

    public T? LoadGbjWithComponent<T>(Template gbjSource, Node? parent, bool reset_transform = true) where T : class =>
        LoadGbj(gbjSource, parent, reset_transform).GetComponent<T>();

    /// <summary>A pooled instance, to be given back with <see cref="DespawnGbj"/>.</summary>
    public Node? SpawnGbj(string path, Node? parent, bool isResetTransform)
    {
        if (LoadPrefab(path) is not { } template)
        {
            EditorDebug.LogError("Manager_Resource::SpawnGbj, path = " + path);
            return null;
        }

        return SpawnGbj(template, parent, isResetTransform);
    }

    public Node? SpawnGbj(Template template, Node? parent, bool isResetTransform)
    {
        _spawningPool.AddPrefab(template, template);
        var gbj = _spawningPool.Spawn(template, parent, isResetTransform);
        if (gbj == null)
        {
            EditorDebug.LogError("Manager_Resource::SpawnGbj, path = " + template.Name);
        }

        return gbj;
    }

    /// <summary>Fills a template's pool with that many instances.</summary>
    public void PreloadGbj(string path, int capacity) =>
        Enumerable.Range(0, capacity).Select(_ => SpawnGbj(path, pTrans, true)).ToList().ForEach(gbj => DespawnGbj(gbj, 0));

    /// <param name="delay">Real seconds before the instance may be used again.</param>
    public void DespawnGbj(Node? gbj, float delay = 0)
    {
        if (gbj == null)
        {
            return;
        }

        if (delay > 0)
        {
            Routine.Start(CoDespawn(gbj, delay), Node, _despawnTag, Segment.RealTime);
        }
        else if (!_spawningPool.Despawn(gbj, pTrans))
        {
            gbj.SetParent(pTrans);
        }
    }

    public void DespawnAllGbj()
    {
        Routine.Kill(Node, _despawnTag);
        _spawningPool.DespawnAll(pTrans);
    }

    protected override void OnCreate()
    {
        _spawningPool = Node.AddComponent<SpawningPool>();
        LoadAtlases();
    }

    private IEnumerator<float> CoDespawn(Node gbj, float delay)
    {
        gbj.SetParent(pTrans);
        gbj.Position = _offStage;
        yield return Routine.Seconds(delay);
        _spawningPool.Despawn(gbj, pTrans);
    }
}
