/*
 * Greedy line breaking over text whose letter widths are already known. Break walks the text once:
 * FindEnd picks where each line stops, then AddLine trims it, measures it and adds it to the
 * totals. Lines, Width, Height and SplitsWord hold the result of the latest Break and are
 * overwritten by the next.
 */
namespace Velmoria.Engine.Text;

/// <summary>A shaped text broken into lines, measured at its full size. Reusable.</summary>
internal sealed class Paragraph
{
    /// <summary>The letters from Start up to End, their width, the largest size among them and how far the line stands in.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Size, float Indent);

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Whether a word was longer than a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(ShapedText text, in TextStyle style, float width)
    {
        Lines.Clear();
        Width = Height = 0;
        SplitsWord = false;
        int start = 0;
        // Reaching Count itself gives an empty text, or one that ends in '\n', its last empty
        // line.
        while (start <= text.Letters.Count)
        {
            float indent = Lines.Count > 0 ? style.HangingIndent * style.Size : 0;
            int end = FindEnd(text, start, style.Wrap ? width - indent : float.PositiveInfinity);
            AddLine(text, style, start, end, indent);
            // A '\n' is stepped over, while a wrapped line hands its end letter on as the next
            // line's first.
            start = end == text.Letters.Count || text.Letters[end].Value == '\n' ? end + 1 : end;
        }
    }

    private int FindEnd(ShapedText text, int start, float width)
    {
        var letters = text.Letters;
        int lastBreak = start;
        int lastSplit = start;
        float x = 0;
        int i = start;
        bool isInPath = false;
        for (; i < letters.Count && letters[i].Value != '\n'; i++)
        {
            if (i == start || LineBreaks.IsSpace(letters[i - 1].Value))
            {
                // Looks backwards too, since a line may start in the middle of a split path.
                isInPath = HoldsPathSeparator(letters, i);
            }

            // A letter without width cannot start a line.
            if (i > start && float.IsFinite(width) && text.Widths[i] > 0)
            {
                lastBreak = LineBreaks.Between(letters[i - 1].Value, letters[i].Value, isInPath) ? i : lastBreak;
                lastSplit = LineBreaks.CanSplit(letters[i - 1].Value, letters[i].Value) ? i : lastSplit;
            }

            x += text.Widths[i];
            // Spaces may overhang because AddLine trims them. With a width of 10 and letters of 4,
            // "ab cd" passes 10 at the space but ends only at c, leaving "ab" 8 wide. A first
            // letter that is too wide stays, so each line moves forward.
            if (x > width && lastSplit > start && !LineBreaks.IsSpace(letters[i].Value))
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : lastSplit;
            }
        }

        return i;
    }

    /// <summary>Whether the word around that letter, between spaces or the ends of lines, holds a path separator.</summary>
    private static bool HoldsPathSeparator(List<Letter> letters, int at)
    {
        int start = at;
        while (start > 0 && letters[start - 1].Value != '\n' && !LineBreaks.IsSpace(letters[start - 1].Value))
        {
            start--;
        }

        for (int i = start; i < letters.Count && letters[i].Value != '\n' && !LineBreaks.IsSpace(letters[i].Value); i++)
        {
            if (LineBreaks.IsPathSeparator(letters[i].Value))
            {
                return true;
            }
        }

        return false;
    }

    private void AddLine(ShapedText text, in TextStyle style, int start, int end, float indent)
    {
        while (end > start && LineBreaks.IsSpace(text.Letters[end - 1].Value))
        {
            end--;
        }

        float width = 0;
        // Starting from 0 lets a line of small letters be lower than the style's size; a line left
        // empty takes that size.
        float size = end > start ? 0 : style.Size;
        for (int i = start; i < end; i++)
        {
            width += text.Widths[i];
            size = Math.Max(size, text.Letters[i].Size);
        }

        Lines.Add(new Line(start, end, width, size, indent));
        Width = Math.Max(Width, indent + width);
        Height += size * style.LineHeight;
    }
}
