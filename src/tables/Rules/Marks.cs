using System.Globalization;
using System.Text;

namespace Velmoria.Tables.Rules;

/// <summary>
/// The marks that one letter may carry, in a name and in a chat line alike. Marks stack on their letter, so a letter that carries
/// dozens of them paints over the lines above and below it; a real word carries a few at most, as ดิ์, ễ or क्षि do.
/// </summary>
public static class Marks
{
    public const int MostOnALetter = 4;

    /// <summary>Whether a letter of the text carries more than <see cref="MostOnALetter"/> marks in a row.</summary>
    public static bool AreStacked(string text)
    {
        int run = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            run = Is(rune) ? run + 1 : 0;
            if (run > MostOnALetter)
            {
                return true;
            }
        }

        return false;
    }

    public static bool Is(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
