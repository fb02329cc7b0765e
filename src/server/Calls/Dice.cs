namespace Velmoria.Server.Calls;

/// <summary>The randomness of draws and deals. Nothing secret comes from it.</summary>
internal sealed class Dice(Random random)
{
    /// <summary>Both ends included.</summary>
    public int Between(int min, int max) => random.Next(min, Math.Max(min, max) + 1);

    public bool Chance(double fraction) => random.NextDouble() < fraction;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks by weight, or evenly if nothing has any.</summary>
    public T Pick<T>(IReadOnlyList<T> items, Func<T, long> weight)
    {
        var roll = random.NextInt64(items.Sum(weight));
        foreach (var item in items)
        {
            roll -= weight(item);
            if (roll < 0)
            {
                return item;
            }
        }

        return Pick(items);
    }
}
