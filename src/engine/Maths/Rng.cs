namespace Velmoria.Engine.Maths;

/// <summary>The game's one source of chance. The same seed gives the same draws.</summary>
public static class Rng
{
    private static Random s_random = new();

    public static void Seed(int seed) => s_random = new Random(seed);

    /// <summary>A whole number from <paramref name="low"/> up to but excluding <paramref name="high"/>; equal bounds give that bound.</summary>
    public static int Range(int low, int high) => low <= high ? s_random.Next(low, high) : s_random.Next(high, low) + 1;

    /// <summary>A number from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public static float Range(float low, float high)
    {
        const int Steps = 1 << 23;
        return float.Lerp(low, high, s_random.Next(Steps + 1) / (float)Steps);
    }

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = s_random.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
