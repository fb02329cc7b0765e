using System.Text;

namespace Velmoria.Tables.Rules;

/// <summary>
/// The code points that Unicode says show nothing unless a font knows them (its property Default_Ignorable_Code_Point): a name or a
/// chat line with one would pass for the same text without it, or hide what stands beside it.
/// </summary>
public static class Invisible
{
    private static readonly (int First, int Last)[] DefaultIgnorables =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>The variation selectors, which choose how the letter or emoji before them is drawn, as a heart in colour.</summary>
    private static readonly (int First, int Last)[] VariationSelectors =
        [(0x180B, 0x180D), (0x180F, 0x180F), (0xFE00, 0xFE0F), (0xE0100, 0xE01EF)];

    public static bool Is(Rune rune) => IsIn(DefaultIgnorables, rune);

    public static bool IsVariationSelector(Rune rune) => IsIn(VariationSelectors, rune);

    private static bool IsIn((int First, int Last)[] ranges, Rune rune) =>
        Array.Exists(ranges, range => range.First <= rune.Value && rune.Value <= range.Last);
}
