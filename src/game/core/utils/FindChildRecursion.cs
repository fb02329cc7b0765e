namespace Zelk.Common;

/// <summary>Finds a node by name: among the direct children first, then below each of them in turn.</summary>
public static class FindChildRecursion
{
    public static Node? Find(Node parent, string name)
    {
        return parent.Find(name) ?? parent.Children.Select(child => Find(child, name)).FirstOrDefault(found => found != null);
    }
}
