namespace Velmoria.Engine.Drawing;

/// <summary>The named layers that order drawing in the world. Each new name lies in front of those asked for before it.</summary>
public static class SortingLayers
{
    private static readonly Dictionary<string, int> Ids = new() { ["Default"] = 0 };

    public static int IdOf(string name)
    {
        Ids.TryAdd(name, Ids.Count);
        return Ids[name];
    }
}
