namespace Velmoria.Workbench;

/// <summary>How the bots choose among offers.</summary>
internal static class Taste
{
    /// <summary>The place of the first of the words that the kind's name holds; after them all if it holds none.</summary>
    public static int RankOf(Enum kind, string[] words) => words.TakeWhile(word => !$"{kind}".Contains(word, StringComparison.Ordinal)).Count();
}
