namespace Zelk.Common;

/// <summary>Reuses the instances of templates. All pools share one stock, which outlives scene changes.</summary>
public class SpawningPool : Component
{
    private static readonly Dictionary<object, Template> _prefabs = [];
    private static readonly Dictionary<object, List<Node>> _cachedObjs = [];
    private static readonly Dictionary<object, List<Node>> _activatedObjs = [];
    private static readonly Dictionary<Node, object> _activatedObjKeys = [];

    /// <summary>The first template registered for a key stays.</summary>
    public void AddPrefab(object key, Template template) => _prefabs.TryAdd(key, template);

    public bool ContainsPrefab(object key) => _prefabs.ContainsKey(key);

    /// <summary>
    /// Hands out the instance returned last, or a new one; null for an unknown key. It is switched on before it is placed.
    /// </summary>
    public Node? Spawn(object key, Node? parent, bool isResetTransform)
    {
        Node? instance = TakeLast(GetCacheList(key)) ?? _prefabs.GetValueOrDefault(key)?.Instantiate();
        if (instance == null)
        {
            return null;
        }

        ActivateObject(instance, key);
        Attach(instance, parent);
        if (isResetTransform)
        {
            instance.ResetLocal();
        }

        return instance;
    }

    /// <summary>False for a node that the pool has not handed out, or that was destroyed meanwhile.</summary>
    public bool Despawn(Node pooledObject, Node? parent)
    {
        if (!_activatedObjKeys.Remove(pooledObject, out object? key))
        {
            return false;
        }

        GetList(_activatedObjs, key).Remove(pooledObject);
        if (pooledObject.IsDestroyed)
        {
            return false;
        }

        GetCacheList(key).Add(pooledObject);
        Attach(pooledObject, parent);
        pooledObject.SetActive(false);
        return true;
    }

    public void DespawnAll(Node? parent)
    {
        // Emptied first: a disable hook may try to give its node back itself.
        KeyValuePair<Node, object>[] handedOut = [.. _activatedObjKeys.Where(record => !record.Key.IsDestroyed)];
        _activatedObjs.Clear();
        _activatedObjKeys.Clear();
        foreach ((Node instance, object key) in handedOut)
        {
            GetCacheList(key).Add(instance);
            instance.SetActive(false);
            Attach(instance, parent);
        }
    }

    /// <summary>Forgets a template and destroys its instances, those handed out too.</summary>
    public void RemovePrefab(object key)
    {
        if (!_prefabs.Remove(key))
        {
            return;
        }

        _cachedObjs.Remove(key, out List<Node>? waiting);
        _activatedObjs.Remove(key, out List<Node>? handedOut);
        foreach (Node instance in (Node[])[.. waiting ?? [], .. handedOut ?? []])
        {
            _activatedObjKeys.Remove(instance);
            instance.Destroy();
        }
    }

    public void RemoveAllPrefabs() => _prefabs.Keys.ToList().ForEach(RemovePrefab);

    private static List<Node> GetCacheList(object key) => GetList(_cachedObjs, key);

    private static List<Node> GetList(Dictionary<object, List<Node>> lists, object key)
    {
        if (!lists.TryGetValue(key, out List<Node>? list))
        {
            lists[key] = list = [];
        }

        return list;
    }

    private static Node? TakeLast(List<Node> waiting)
    {
        while (waiting.Count > 0)
        {
            Node instance = waiting[^1];
            waiting.RemoveAt(waiting.Count - 1);
            if (!instance.IsDestroyed)
            {
                return instance;
            }
        }

        return null;
    }

    private static void ActivateObject(Node instance, object key)
    {
        instance.SetActive(true);
        _activatedObjKeys[instance] = key;
        GetList(_activatedObjs, key).Add(instance);
    }

    private static void Attach(Node instance, Node? parent)
    {
        if (parent != null)
        {
            instance.SetParent(parent);
        }
    }
}
