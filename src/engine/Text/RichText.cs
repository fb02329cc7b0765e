using System.Globalization;
using SkiaSharp;

namespace Velmoria.Engine.Text;

/// <summary>Reads the tags <c>b</c>, <c>size=N</c> and <c>color=#RRGGBB</c> (or a name). Anything else in angle brackets is text.</summary>
public static class RichText
{
    private const float LargestSize = 400;

    private static readonly Stack<SKColor> Colors = new();
    private static readonly Stack<float> Sizes = new();

    /// <summary>Makes what a player wrote show literally: an invisible word joiner after each bracket spoils any tag.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<\u2060", StringComparison.Ordinal) ?? "";

    /// <summary>
    /// Shows what a player wrote literally and on its own: set in the direction of its first letter, so that a name in Arabic or Hebrew
    /// and the text beside it cannot reorder each other.
    /// </summary>
    public static string Isolate(string? text) => $"\u2068{Escape(text)}\u2069";

    /// <summary>Each kind of tag nests by itself, so tags may close out of order. Every kind of line end becomes one '\n'.</summary>
    internal static void Parse(string text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        int bold = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char value = text[i];
            if (value == '<' && style.Rich && text.IndexOf('>', i) is > 0 and int end && ReadTag(text.AsSpan()[(i + 1)..end], ref bold))
            {
                i = end;
            }
            else if (value != '\r' || i + 1 == text.Length || text[i + 1] != '\n')
            {
                letters.Add(new Letter(
                    value switch { '\r' => '\n', '\t' => ' ', _ => value },
                    Sizes.Count > 0 ? Sizes.Peek() : style.Size,
                    bold > 0 ? FontWeight.ExtraBold : style.Weight,
                    Colors.Count > 0 ? Colors.Peek() : null));
            }
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, ref int bold)
    {
        switch (tag)
        {
            case "b":
                bold++;
                return true;
            case "/b":
                bold = Math.Max(0, bold - 1);
                return true;
            case "/color":
                Colors.TryPop(out _);
                return true;
            case "/size":
                Sizes.TryPop(out _);
                return true;
        }

        if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color)
        {
            Colors.Push(color);
            return true;
        }

        if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out float size) && size > 0)
        {
            Sizes.Push(Math.Min(size, LargestSize));
            return true;
        }

        return false;
    }

    private static SKColor? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint hex))
        {
            return digits.Length == 6 ? new SKColor(0xFF000000 | hex) : new SKColor(uint.RotateRight(hex, 8));
        }

        // The named colours are softened so that they read on a dark ground.
        return value switch
        {
            "red" => new SKColor(0xFFFF5A6E),
            "green" => new SKColor(0xFF7CF08A),
            "blue" => new SKColor(0xFF62D6FF),
            "yellow" => new SKColor(0xFFFFD34E),
            "orange" => new SKColor(0xFFFF9F1C),
            "purple" => new SKColor(0xFFB467FF),
            "grey" or "gray" => new SKColor(0xFFA9B4C8),
            "white" => SKColors.White,
            "black" => SKColors.Black,
            _ => (SKColor?)null,
        };
    }
}
