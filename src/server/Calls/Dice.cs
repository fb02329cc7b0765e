namespace Velmoria.Server.Calls;

/// <summary>The randomness of draws and deals, shared by calls that run side by side. Nothing secret comes from it.</summary>
internal sealed class Dice(Random random)
{
    private readonly Lock _lock = new();

    /// <summary>Both ends included.</summary>
    public int Between(int min, int max)
    {
        lock (_lock)
        {
            return random.Next(min, Math.Max(min, max) + 1);
        }
    }

    public bool Chance(double fraction)
    {
        lock (_lock)
        {
            return random.NextDouble() < fraction;
        }
    }

    public T Pick<T>(IReadOnlyList<T> items)
    {
        lock (_lock)
        {
            return items[random.Next(items.Count)];
        }
    }

    /// <summary>Picks by weight, or evenly if nothing has any.</summary>
    public T Pick<T>(IReadOnlyList<T> items, Func<T, long> weight)
    {
        long roll;
        lock (_lock)
        {
            roll = random.NextInt64(items.Sum(weight));
        }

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
