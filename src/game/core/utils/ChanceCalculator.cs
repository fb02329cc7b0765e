namespace Zelk.Common;

/// <summary>Chance tests and weighted picks on the shared random generator. A chance is a fraction: 1 is certain.</summary>
public static class ChanceCalculator
{
    private const int ChanceScale = 1_000_000;
    private const int WeightScale = 1000;
    private const int CountScale = 10_000;

    public static bool IsSuccess(float chance) => IsSuccess(chance, 1f);

    public static bool IsSuccess(double chance) => IsSuccess(chance, 1.0);

    /// <summary>A certain chance draws nothing.</summary>
    public static bool IsSuccess(float chance, float total) =>
        chance >= total || Draw((int)(total * ChanceScale)) < (int)(chance * ChanceScale);

    public static bool IsSuccess(double chance, double total) =>
        chance >= total || Draw((int)(total * ChanceScale)) < (int)(chance * ChanceScale);

    public static int Pick(List<int> chances) => PickWeighted(chances);

    public static int Pick(int[] chances) => PickWeighted(chances);

    /// <summary>The weights count in thousandths.</summary>
    public static int Pick(float[] chances) => PickWeighted(Array.ConvertAll(chances, chance => (int)Math.Round(chance * WeightScale)));

    /// <summary>Any index below <paramref name="count"/>, with equal odds.</summary>
    public static int Pick(int count) => Draw(count * CountScale) / CountScale;

    private static int Draw(int limit) => Rng.Range(0, limit);

    private static int PickWeighted(IReadOnlyList<int> weights)
    {
        int rest = Draw(weights.Sum());
        for (int i = 0; i < weights.Count; i++)
        {
            if (rest < weights[i])
            {
                return i;
            }

            rest -= weights[i];
        }

        return 0;
    }
}
