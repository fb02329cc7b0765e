namespace Zelk.Common;

/// <summary>Odds and ends: making and finding nodes, numbers in texts, curves, bits and bytes.</summary>
public static partial class Utils
{
    /// <summary>A new empty node at the world's origin, under <paramref name="parent"/>.</summary>
    /// <param name="isClearSameNameObject">Whether a namesake, found with <see cref="FindChildByName"/>, is destroyed first.</param>
    public static Node CreateGameObj(string objName, Node? parent, bool isClearSameNameObject = false)
    {
        if (isClearSameNameObject)
        {
            FindChildByName(parent, objName)?.Destroy();
        }

        var node = new Node(objName);
        node.SetParent(parent is { IsDestroyed: false } ? parent : null);
        return node;
    }

    public static T CreateGameObjWithComponent<T>(string objName, Node? parent) where T : Component, new()
    {
        return CreateGameObj(objName, parent).AddComponent<T>();
    }

    /// <summary>Searches breadth first, beginning with <paramref name="parent"/> itself.</summary>
    public static Node? FindChildByName(Node? parent, string childName)
    {
        var queue = new Queue<Node>(parent is { IsDestroyed: false } ? [parent] : []);
        while (queue.TryDequeue(out Node? node))
        {
            if (node.Name == childName)
            {
                return node;
            }

            foreach (Node child in node.Children)
            {
                queue.Enqueue(child);
            }
        }

        return null;
    }

    public static void SetLayersRecursively(Node gbj, int layer)
    {
        gbj.Layer = layer;
        for (int i = 0; i < gbj.ChildCount; i++)
        {
            SetLayersRecursively(gbj.GetChild(i), layer);
        }
    }

    public static List<int> Convert(List<int> list) => [.. list];

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);
}
