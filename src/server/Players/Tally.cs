namespace Velmoria.Server.Players;

/// <summary>Counts purchases by key against their limits.</summary>
internal static class Tally
{
    /// <summary>Adds to the count of a key and returns the new count, or refuses the call if that would pass the limit.</summary>
    public static int Buy(this Dictionary<int, int> bought, int key, int count, int limit)
    {
        RequireCount(count);
        var before = bought.GetValueOrDefault(key);
        Require(count <= limit - before);
        return bought[key] = before + count;
    }

    /// <summary>For the tables in which a limit of 0 means none.</summary>
    public static int OrUnlimited(int limit) => limit > 0 ? limit : int.MaxValue;
}
