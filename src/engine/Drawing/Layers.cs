namespace Velmoria.Engine.Drawing;

/// <summary>The named layers that a camera's culling mask picks from, numbered in the order first asked for.</summary>
public static class Layers
{
    private const int MaskBits = 32;

    private static readonly Dictionary<string, int> Ids = new() { ["Default"] = 0 };

    public static int IdOf(string name)
    {
        if (!Ids.TryGetValue(name, out int id))
        {
            id = Ids.Count < MaskBits ? Ids.Count : throw new InvalidOperationException($"No room for the layer {name}.");
            Ids.Add(name, id);
        }

        return id;
    }
}
