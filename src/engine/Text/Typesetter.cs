using System.Numerics;

namespace Velmoria.Engine.Text;

/// <summary>Sets texts into boxes, and remembers the recent ones so that a number or caption seen before costs one look-up.</summary>
public static class Typesetter
{
    private const int CacheGeneration = 2048;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;

    /// <summary>Rounding must not wrap a text whose box was cut to its measured width.</summary>
    private const float Slack = 0.5f;

    private static readonly ShapedText Shaped = new();
    private static readonly Paragraph Paragraph = new();
    private static Dictionary<(string, TextStyle, Vector2), TextBlock> s_recent = [];
    private static Dictionary<(string, TextStyle, Vector2), TextBlock> s_older = [];

    /// <summary>Grows whenever the fonts change, which makes every block set before stale.</summary>
    internal static int Version { get; private set; }

    /// <summary>Sets a text as large as fits <paramref name="box"/>. A side of 0 is unbounded.</summary>
    public static TextBlock Set(string text, in TextStyle style, Vector2 box = default)
    {
        var key = (text, style, box);
        if (s_recent.TryGetValue(key, out var block))
        {
            return block;
        }

        block = s_older.GetValueOrDefault(key) ?? Fit(text, style, box);
        if (s_recent.Count >= CacheGeneration)
        {
            (s_recent, s_older) = (s_older, s_recent);
            s_recent.Clear();
        }

        return s_recent[key] = block;
    }

    /// <summary>
    /// Where the caret at each place between the UTF-16 units of a one-line plain text stands, from the line's left, both ends
    /// included: on the far side of the letter before it as that letter reads (the start stands on the near side of the first), so
    /// that inside Arabic or Hebrew it stands where the next letter typed will show.
    /// </summary>
    internal static void MeasureCarets(string text, in TextStyle style, List<float> offsets)
    {
        Shaped.Shape(text, style with { Rich = false });
        offsets.Clear();
        offsets.Add(0);
        foreach (float width in Shaped.Widths)
        {
            offsets.Add(offsets[^1] + width);
        }

        int count = Shaped.Widths.Count;
        if (Shaped.IsLeftToRight || count == 0)
        {
            return;
        }

        var classes = new BidiClass[count];
        byte[] levels = new byte[count];
        for (int i = 0; i < count; i++)
        {
            (classes[i], levels[i]) = Shaped.Directions[i];
        }

        Bidi.ResetLineEnds(classes, levels, 0);
        int[] order = new int[count];
        Bidi.Reorder(levels, order);
        float[] lefts = new float[count];
        float x = 0;
        foreach (int i in order)
        {
            lefts[i] = x;
            x += Shaped.Widths[i];
        }

        bool firstIsRightToLeft = (levels[0] & 1) == 1;
        offsets[0] = lefts[0] + (firstIsRightToLeft ? Shaped.Widths[0] : 0);
        for (int i = 0; i < count; i++)
        {
            offsets[i + 1] = lefts[i] + ((levels[i] & 1) == 1 ? 0 : Shaped.Widths[i]);
        }
    }

    /// <summary>
    /// The letters of a text without its tags, in the order in which they are seen from left to right, its lines parted by '\n': what a
    /// line shows, for a check of the layout. A cluster's letters stay in the order of the text.
    /// </summary>
    public static string Seen(string text, in TextStyle style, Vector2 box = default)
    {
        Shaped.Shape(text, style);
        Paragraph.Break(Shaped, style, box.X > 0 ? box.X + Slack : float.PositiveInfinity);
        var seen = new System.Text.StringBuilder();
        foreach (var line in Paragraph.Lines)
        {
            seen.Append(seen.Length > 0 ? "\n" : "");
            foreach (int glyph in TextBlock.SeenGlyphs(Shaped, line))
            {
                int first = Shaped.Glyphs[glyph].Letter;
                if (glyph > 0 && Shaped.Glyphs[glyph - 1].Letter == first)
                {
                    continue;
                }

                int next = Shaped.Glyphs.FindIndex(glyph, other => other.Letter > first);
                for (int i = first; i < (next < 0 ? line.End : Math.Min(line.End, Shaped.Glyphs[next].Letter)); i++)
                {
                    seen.Append(Shaped.Letters[i].Value);
                }
            }
        }

        return seen.ToString();
    }

    internal static void Forget()
    {
        s_recent.Clear();
        s_older.Clear();
        Version++;
    }

    private static TextBlock Fit(string text, in TextStyle style, Vector2 box)
    {
        Shaped.Shape(text, style);
        float width = box.X > 0 ? box.X + Slack : float.PositiveInfinity;
        float height = box.Y > 0 ? box.Y + Slack : float.PositiveInfinity;
        float minScale = Math.Min(1, style.MinSize / style.Size);
        float scale = 1;
        while (true)
        {
            Paragraph.Break(Shaped, style, width / scale);

            // The air above the first line and below the last may hang over the box.
            float inkHeight = Paragraph.Height - (style.LineHeight - 1) * (Paragraph.Lines[0].Size + Paragraph.Lines[^1].Size) / 2;
            bool fits = Paragraph.Width * scale <= width && inkHeight * scale <= height;
            bool shrinkToKeepWord = Paragraph.SplitsWord && scale > minScale && box.Y > 0;
            if ((fits && !shrinkToKeepWord) || scale <= SmallestScale)
            {
                // Below the minimum it is a fault to report, but the player still gets to read all of it.
                return new TextBlock(Shaped, Paragraph, style, scale) { Overflows = scale < minScale || !fits };
            }

            scale = scale > minScale ? Math.Max(minScale, scale * ShrinkStep) : scale * ShrinkStep;
        }
    }
}
