using System.Globalization;

namespace Velmoria.Engine.Text;

/// <summary>
/// Where a line may end: after spaces and hyphens, between Chinese and Japanese characters, and between Thai syllables; inside a
/// path, only after its separators.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!%),.:;?]}’”…‥、。〉》」』】〕！％），．：；？］｝～・ー々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ»";
    private const string NeverLast = "([{‘“〈《「『【〔（［｛«+";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";
    private const string ThaiFollowingVowels = "ะาำๅๆฯ";

    public static bool IsSpace(char value) => value is ' ' or '\u3000' or '\u200B';

    public static bool IsPathSeparator(char value) => value is '/' or '\\';

    /// <param name="isInPath">Whether the two stand in a word that holds a path separator, where a hyphen belongs to a folder's name.</param>
    public static bool Between(char before, char after, bool isInPath = false)
    {
        // A path parts after its separators; a hyphen there belongs to a folder's name. The breaks of its script stay, so that a line of
        // Chinese or Thai that holds a slash is set as any other.
        if (isInPath && IsPathSeparator(before) && !IsSpace(after))
        {
            return CanSplit(before, after);
        }

        if (IsSpace(after) || !CanSplit(before, after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        if (IsThai(before) && IsThai(after))
        {
            // Without a dictionary, only the places that are sure to be the edge of a syllable.
            return ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before);
        }

        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(after) || (!isInPath && before is '-' or '—' && char.IsLetter(after));
    }

    /// <summary>Whether the two may part at all, as a last resort in a word that is longer than its line.</summary>
    public static bool CanSplit(char before, char after) =>
        !Clings(after) && before is not ('\u200D' or '\u2060') && !ThaiLeadingVowels.Contains(before) && !ThaiFollowingVowels.Contains(after);

    /// <summary>Marks, joiners and second halves belong to the letter before them.</summary>
    public static bool Clings(char value) =>
        char.IsLowSurrogate(value) || value is '\u200D' or '\u2060'
        || char.GetUnicodeCategory(value) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static bool IsThai(char value) => value is >= '\u0E00' and <= '\u0E7F';

    // Korean is written with spaces and breaks only at them.
    private static bool IsIdeographic(char value) =>
        value is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF9F');
}
