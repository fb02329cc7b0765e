namespace Velmoria.Workbench;

/// <summary>What the benches say of the times they measured.</summary>
internal static class Samples
{
    /// <summary>The sample below which the given share of the others lies, or 0 when there are none.</summary>
    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted.ElementAtOrDefault(sorted.Length * percent / 100);
    }
}
