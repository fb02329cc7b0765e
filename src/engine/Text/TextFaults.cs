namespace Velmoria.Engine.Text;

/// <summary>The texts that were on screen and did not fit or lacked a glyph, by the path of their node. Headless runs list them.</summary>
public static class TextFaults
{
    private static readonly Dictionary<string, string> OverflowsByPath = [];
    private static readonly Dictionary<string, string> MissingGlyphsByPath = [];

    public static IReadOnlyDictionary<string, string> Overflows => OverflowsByPath;

    public static IReadOnlyDictionary<string, string> MissingGlyphs => MissingGlyphsByPath;

    internal static void Report(string path, string text, TextBlock block)
    {
        if (block.Overflows)
        {
            OverflowsByPath[path] = text;
        }

        if (block.HasMissingGlyphs)
        {
            MissingGlyphsByPath[path] = text;
        }
    }
}
