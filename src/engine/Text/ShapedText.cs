using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmoria.Engine.Text;

/// <summary>A text turned into glyphs on one endless line. Reusable, and independent of the size at which it is finally set.</summary>
internal sealed class ShapedText
{
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly List<char> _characters = [];

    public List<Letter> Letters { get; } = [];

    /// <summary>Each letter's bidirectional class and its level in the paragraph; odd levels read from right to left.</summary>
    public List<(BidiClass Class, byte Level)> Directions { get; } = [];

    /// <summary>In the order of the letters that they draw, right-to-left runs too: a line puts them in the order seen as it is laid out.</summary>
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The width that each letter adds; a cluster's whole width lies on its first letter.</summary>
    public List<float> Widths { get; } = [];

    public bool HasMissingGlyphs { get; private set; }

    /// <summary>Whether every letter reads left to right, so that the glyphs of each line are seen in their own order.</summary>
    public bool IsLeftToRight { get; private set; }

    public void Shape(string text, in TextStyle style)
    {
        RichText.Parse(text, style, Letters);
        Glyphs.Clear();
        Widths.Clear();
        _characters.Clear();
        HasMissingGlyphs = false;
        foreach (var letter in Letters)
        {
            _characters.Add(letter.Value == '\n' ? ' ' : letter.Value);
            Widths.Add(0);
        }

        ResolveDirections();

        int start = 0;
        FontFace? runFace = null;
        for (int i = 0; i < Letters.Count; i++)
        {
            var face = FaceAt(i, runFace);
            if (runFace != null && (face != runFace || !Letters[i].LooksLike(Letters[start]) || Directions[i].Level != Directions[start].Level))
            {
                ShapeRun(runFace, start, i);
                start = i;
            }

            runFace = face;
        }

        if (runFace != null)
        {
            ShapeRun(runFace, start, Letters.Count);
        }
    }

    private void ResolveDirections()
    {
        Directions.Clear();
        IsLeftToRight = true;
        foreach (var letter in Letters)
        {
            var type = BidiData.ClassOf(letter.Value);
            IsLeftToRight &= !char.IsSurrogate(letter.Value) && !Bidi.TurnsRightToLeft(type);
            Directions.Add((type, 0));
        }

        // Most texts hold nothing that reads right to left, and stay at the paragraph's level throughout.
        if (IsLeftToRight)
        {
            return;
        }

        var units = new char[Letters.Count];
        var classes = new BidiClass[Letters.Count];
        byte[] levels = new byte[Letters.Count];
        for (int i = 0; i < units.Length; i++)
        {
            units[i] = Letters[i].Value;
        }

        Bidi.ResolveUnits(units, classes, levels);
        for (int i = 0; i < units.Length; i++)
        {
            Directions[i] = (classes[i], levels[i]);
        }
    }

    private FontFace FaceAt(int index, FontFace? previous)
    {
        char value = _characters[index];
        var weight = Letters[index].Weight;
        if (char.IsLowSurrogate(value) || char.GetUnicodeCategory(value) == UnicodeCategory.Format || value is >= '\uFE00' and <= '\uFE0F')
        {
            return previous ?? Fonts.Own(weight);
        }

        if (previous != null && LineBreaks.Clings(value) && previous.Has(value))
        {
            return previous;
        }

        bool isPair = index + 1 < _characters.Count && char.IsSurrogatePair(value, _characters[index + 1]);
        return Fonts.Resolve(isPair ? char.ConvertToUtf32(value, _characters[index + 1]) : value, weight) ?? Fonts.Own(weight);
    }

    private void ShapeRun(FontFace face, int start, int end)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(CollectionsMarshal.AsSpan(_characters), start, end - start);
        bool isRightToLeft = (Directions[start].Level & 1) == 1;
        _buffer.Direction = isRightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        face.Shaper.Shape(_buffer);

        const float em = FontFace.ShaperUnits;
        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        // A right-to-left run comes out of the shaper from its end; its glyphs are kept in the order of their letters like all others.
        for (int j = 0; j < infos.Length; j++)
        {
            int i = isRightToLeft ? infos.Length - 1 - j : j;
            var at = positions[i];
            var glyph = new Glyph(face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, at.XAdvance / em, at.XOffset / em, at.YOffset / em);
            Glyphs.Add(glyph);
            Widths[glyph.Letter] += glyph.Advance * Letters[glyph.Letter].Size;
            HasMissingGlyphs |= glyph.Id == 0;
        }
    }
}
