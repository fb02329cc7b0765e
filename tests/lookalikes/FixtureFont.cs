/*
 * Builds a small TrueType font in memory from boxes given for each character code. Make sorts the
 * codes, and that one order fixes the glyph numbers in the outlines, the offsets and the character
 * map alike. Outline draws each glyph, Cmap maps codes to glyphs, Words writes the big-endian
 * fields, and Sfnt joins the tables behind their directory. At least one glyph is needed, and each
 * glyph needs at least one box, since the largest and smallest values are taken from them.
 */
using System.Buffers.Binary;

namespace Velmoria.Lookalikes.Tests;

/// <summary>
/// A TrueType font made on the spot, with a glyph for each of a few characters, each glyph a set of filled boxes in units of a
/// thousandth of the size, on the baseline: as small a font as FreeType opens, so that a test can change one glyph and see what follows.
/// </summary>
public static class FixtureFont
{
    private const int UnitsPerEm = 1000;

    public static byte[] Make(IReadOnlyDictionary<int, (int Left, int Bottom, int Right, int Top)[]> glyphs)
    {
        var codes = glyphs.Keys.Order().ToArray();
        // Glyph 0, the one for missing characters, is empty, so the first character's outline is
        // glyph 1.
        var outlines = new List<byte[]> { Array.Empty<byte>() };
        outlines.AddRange(codes.Select(code => Outline(glyphs[code])));
        int count = outlines.Count;

        var glyf = outlines.SelectMany(outline => outline).ToArray();
        // One more entry than there are glyphs: a glyph's length is the next offset less its own,
        // and the last entry is the end of glyf. Four-byte entries match the 1 in the last field
        // but one of head.
        var loca = new byte[(count + 1) * 4];
        for (int i = 0, offset = 0; i <= count; i++)
        {
            BinaryPrimitives.WriteInt32BigEndian(loca.AsSpan(i * 4), offset);
            offset += i < count ? outlines[i].Length : 0;
        }

        var hmtx = new byte[count * 4];
        for (int i = 0; i < count; i++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(hmtx.AsSpan(i * 4), 600);
        }

        int points = glyphs.Values.Max(boxes => boxes.Length * 4), contours = glyphs.Values.Max(boxes => boxes.Length);
        // The directory must list its tables in the byte order of their tags, and Sfnt writes them
        // as they are enumerated, hence the ordinal sorting.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = Cmap(codes),
            ["glyf"] = glyf,
            ["head"] = Words(4, 0x0001_0000, 4, 0x0001_0000, 4, 0, 4, 0x5F0F_3CF5, 2, 0x000B, 2, UnitsPerEm, 8, 0, 8, 0, 2, 0, 2, -200, 2, 1000, 2, 1000, 2, 0, 2, 8, 2, 2, 2, 1, 2, 0),
            ["hhea"] = Words(4, 0x0001_0000, 2, 800, 2, -200, 2, 0, 2, 600, 2, 0, 2, 0, 2, 1000, 2, 1, 2, 0, 2, 0, 8, 0, 2, 0, 2, count),
            ["hmtx"] = hmtx,
            ["loca"] = loca,
            ["maxp"] = Words(4, 0x0001_0000, 2, count, 2, points, 2, contours, 2, 0, 2, 0, 2, 2, 2, 0, 2, 0, 2, 0, 2, 0, 2, 0, 2, 0, 2, 0, 2, 0),
        };
        return Sfnt(tables);
    }

    /// <summary>Each box a contour of four points on the curve, clockwise as TrueType draws ink.</summary>
    private static byte[] Outline((int Left, int Bottom, int Right, int Top)[] boxes)
    {
        var data = new List<byte>();
        // Called with sizes 1 and 2 only; any size but 2 stores just the low byte.
        void Add(int size, long value)
        {
            var bytes = new byte[size];
            if (size == 2)
            {
                BinaryPrimitives.WriteInt16BigEndian(bytes, (short)value);
            }
            else
            {
                bytes[0] = (byte)value;
            }

            data.AddRange(bytes);
        }

        Add(2, boxes.Length);
        Add(2, boxes.Min(box => box.Left));
        Add(2, boxes.Min(box => box.Bottom));
        Add(2, boxes.Max(box => box.Right));
        Add(2, boxes.Max(box => box.Top));
        for (int i = 0; i < boxes.Length; i++)
        {
            // The last point of each contour, counted through the whole glyph: 3 for the first
            // box, 7 for the second.
            Add(2, (i * 4) + 3);
        }

        Add(2, 0);
        var corners = boxes.SelectMany(box => new[] { (box.Left, box.Bottom), (box.Left, box.Top), (box.Right, box.Top), (box.Right, box.Bottom) }).ToArray();
        foreach (var _ in corners)
        {
            // On the curve, with neither short-vector bit set, so each coordinate below takes two
            // bytes.
            Add(1, 0x01);
        }

        int x = 0, y = 0;
        foreach (var (cx, _) in corners)
        {
            // Coordinates are stored as steps from the point before, across boxes too. The box
            // (100, 0, 240, 740) gives x steps 100, 0, 140, 0 and y steps 0, 740, 0, -740.
            Add(2, cx - x);
            x = cx;
        }

        foreach (var (_, cy) in corners)
        {
            Add(2, cy - y);
            y = cy;
        }

        // One box takes 34 bytes and is filled up to 36, so that each glyph begins on a multiple
        // of four.
        while (data.Count % 4 != 0)
        {
            data.Add(0);
        }

        return [.. data];
    }

    /// <summary>A Windows Unicode map of format 4, one segment for each character, glyphs numbered from 1 in the characters' order.</summary>
    private static byte[] Cmap(int[] codes)
    {
        // One segment more than the characters, for the closing one at 0xFFFF that format 4
        // demands. Codes must therefore be in ascending order and below 0xFFFF.
        int segments = codes.Length + 1;
        var parts = new List<long> { 2, 0, 2, 1, 2, 3, 2, 1, 4, 12 };
        parts.AddRange([2, 4, 2, 16 + (segments * 8), 2, 0, 2, segments * 2, 2, 2, 2, 0, 2, 0]);
        foreach (int code in codes)
        {
            parts.AddRange([2, code]);
        }

        parts.AddRange([2, 0xFFFF, 2, 0]);
        foreach (int code in codes)
        {
            parts.AddRange([2, code]);
        }

        parts.AddRange([2, 0xFFFF]);
        for (int i = 0; i < codes.Length; i++)
        {
            // The delta is added to the code modulo 65536 to give the glyph: for code 108 as glyph
            // 1 it is 65429. The closing segment's delta of 1 turns 0xFFFF into glyph 0.
            parts.AddRange([2, (i + 1 - codes[i]) & 0xFFFF]);
        }

        parts.AddRange([2, 1]);
        parts.AddRange(Enumerable.Repeat(new long[] { 2, 0 }, segments).SelectMany(pair => pair));
        return Words([.. parts]);
    }

    /// <summary>Big-endian fields, each given as its size in bytes and its value.</summary>
    private static byte[] Words(params long[] sizesAndValues)
    {
        var data = new List<byte>();
        for (int i = 0; i < sizesAndValues.Length; i += 2)
        {
            var bytes = new byte[sizesAndValues[i]];
            long value = sizesAndValues[i + 1];
            for (int b = bytes.Length - 1; b >= 0; b--, value >>= 8)
            {
                // Filled from the last byte back, keeping the low bytes, so -200 in two bytes
                // becomes FF 38.
                bytes[b] = (byte)value;
            }

            data.AddRange(bytes);
        }

        return [.. data];
    }

    private static byte[] Sfnt(SortedDictionary<string, byte[]> tables)
    {
        // The search fields 64 and 2 hold for four to seven tables. Make passes seven, which
        // leaves 48 for the third; an eighth table would need other values.
        var font = new List<byte>(Words(4, 0x0001_0000, 2, tables.Count, 2, 64, 2, 2, 2, (tables.Count * 16) - 64));
        int offset = 12 + (tables.Count * 16);
        var bodies = new List<byte>();
        foreach (var (tag, body) in tables)
        {
            font.AddRange(tag.Select(c => (byte)c));
            // The length is taken before the padding, and the offset counts from the start of the
            // file: with seven tables the first body is at 124.
            font.AddRange(Words(4, 0, 4, offset + bodies.Count, 4, body.Length));
            bodies.AddRange(body);
            while (bodies.Count % 4 != 0)
            {
                bodies.Add(0);
            }
        }

        font.AddRange(bodies);
        return [.. font];
    }
}
