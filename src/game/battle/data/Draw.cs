namespace Zelk.Game;

/// <summary>The battle's random picks.</summary>
public static class Draw
{
    /// <summary>Any one of the items, or null when there is none.</summary>
    public static T? OneOf<T>(IReadOnlyList<T> items)
        where T : class => items.Count == 0 ? null : items[Rng.Range(0, items.Count)];

    /// <summary>An index drawn by weight, or -1 when all weights are 0.</summary>
    public static int WeightedIndex(ReadOnlySpan<int> weights) => WeightedIndex(weights, out _);

    /// <summary>The same, and how far into the chosen weight the draw fell.</summary>
    public static int WeightedIndex(ReadOnlySpan<int> weights, out int offset)
    {
        var total = 0;
        foreach (var weight in weights)
        {
            total += weight;
        }

        offset = total > 0 ? Rng.Range(0, total) : 0;
        for (var i = 0; i < weights.Length; i++)
        {
            if (offset < weights[i])
            {
                return i;
            }

            offset -= weights[i];
        }

        return -1;
    }

    public static float Between(float from, float to) => from + (to - from) * Rng.Range(0f, 1f);

    public static float Angle() => Rng.Range(0f, 360f);
}
