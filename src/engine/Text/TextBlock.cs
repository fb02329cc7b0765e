using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Text;

/// <summary>A text that has been set: immutable, shared between all who show it, and cheap to draw.</summary>
public sealed class TextBlock
{
    /// <summary>How far the baseline lies below the middle of a line, in sizes: this centres capitals and digits.</summary>
    private const float BaselineDrop = 0.35f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> RunGlyphs = [];
    private static readonly List<SKPoint> RunPoints = [];
    private static readonly List<int> LineGlyphs = [];
    private static readonly List<BidiClass> LineClasses = [];
    private static readonly List<byte> LineLevels = [];
    private static readonly List<byte> GlyphLevels = [];
    private static readonly List<int> SeenOrder = [];
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Blob, SKColor? Color)> _spans = new(1);
    private readonly TextStyle _style;

    internal TextBlock(ShapedText text, Paragraph paragraph, in TextStyle style, float scale)
    {
        _style = style;
        FontSize = style.Size * scale;
        Size = new Vector2(paragraph.Width, paragraph.Height) * scale;
        LineCount = paragraph.Lines.Count;
        LineStarts = [.. paragraph.Lines.Select(line => line.Start)];
        HasMissingGlyphs = text.HasMissingGlyphs;

        float top = 0;
        SKColor? color = null;
        foreach (var line in paragraph.Lines)
        {
            float height = line.Size * style.LineHeight;
            float room = paragraph.Width - line.Indent - line.Width;
            var pen = new SKPoint(line.Indent + (room * (int)style.Align / 2), top + height / 2 + line.Size * BaselineDrop);
            AddLine(text, line, pen, scale, ref color);
            top += height;
        }

        EndSpan(color);
    }

    public Vector2 Size { get; }

    /// <summary>The style's size after shrinking.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    /// <summary>Where each line begins, as an index into the text without its tags: what a line holds, for a check of the layout.</summary>
    public IReadOnlyList<int> LineStarts { get; }

    /// <summary>Whether the text does not fit its box at the style's minimum size.</summary>
    public bool Overflows { get; internal init; }

    public bool HasMissingGlyphs { get; }

    /// <summary>
    /// Draws on a canvas whose y points down, with the block's top left corner at (x, y). A colour tag replaces the
    /// red, green and blue of <paramref name="color"/>; <paramref name="tint"/> multiplies everything.
    /// </summary>
    internal void Draw(SKCanvas canvas, float x, float y, Color color, Color tint)
    {
        if (_style.Outline > 0)
        {
            Stroke.StrokeWidth = _style.Outline * FontSize * 2;
            Stroke.ColorF = Multiply(_style.OutlineColor, tint, color.A);
            foreach (var (blob, _) in _spans)
            {
                if (_style.Shadow > 0)
                {
                    canvas.DrawText(blob, x, y + _style.Shadow * FontSize, Stroke);
                }

                canvas.DrawText(blob, x, y, Stroke);
            }
        }

        foreach (var (blob, tagged) in _spans)
        {
            Fill.ColorF = tagged is { } tag
                ? Multiply(new Color(tag.Red / 255f, tag.Green / 255f, tag.Blue / 255f, tag.Alpha / 255f), tint, color.A)
                : Multiply(color, tint, 1);
            canvas.DrawText(blob, x, y, Fill);
        }
    }

    private static SKColorF Multiply(Color color, Color tint, float alpha) =>
        new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A * alpha);

    /// <summary>The line's glyphs in the order seen from left to right, as its letters' levels put them once the line is known.</summary>
    internal static List<int> SeenGlyphs(ShapedText text, Paragraph.Line line)
    {
        if (text.IsLeftToRight)
        {
            SeenOrder.Clear();
            for (int g = 0; g < text.Glyphs.Count; g++)
            {
                if (text.Glyphs[g].Letter >= line.Start && text.Glyphs[g].Letter < line.End)
                {
                    SeenOrder.Add(g);
                }
            }

            return SeenOrder;
        }

        LineClasses.Clear();
        LineLevels.Clear();
        for (int i = line.Start; i < line.End; i++)
        {
            LineClasses.Add(text.Directions[i].Class);
            LineLevels.Add(text.Directions[i].Level);
        }

        Bidi.ResetLineEnds(CollectionsMarshal.AsSpan(LineClasses), CollectionsMarshal.AsSpan(LineLevels), 0);
        LineGlyphs.Clear();
        GlyphLevels.Clear();
        for (int g = 0; g < text.Glyphs.Count; g++)
        {
            int letter = text.Glyphs[g].Letter;
            if (letter >= line.Start && letter < line.End)
            {
                LineGlyphs.Add(g);
                GlyphLevels.Add(LineLevels[letter - line.Start]);
            }
        }

        CollectionsMarshal.SetCount(SeenOrder, LineGlyphs.Count);
        Bidi.Reorder(CollectionsMarshal.AsSpan(GlyphLevels), CollectionsMarshal.AsSpan(SeenOrder));
        for (int k = 0; k < SeenOrder.Count; k++)
        {
            SeenOrder[k] = LineGlyphs[SeenOrder[k]];
        }

        return SeenOrder;
    }

    private void AddLine(ShapedText text, Paragraph.Line line, SKPoint pen, float scale, ref SKColor? color)
    {
        SKFont? runFont = null;
        foreach (int seen in SeenGlyphs(text, line))
        {
            var glyph = text.Glyphs[seen];
            var letter = text.Letters[glyph.Letter];
            var font = glyph.Face.AtSize(letter.Size * scale);
            if (font != runFont || letter.Color != color)
            {
                EndRun(runFont);
                runFont = font;
            }

            if (letter.Color != color)
            {
                EndSpan(color);
                color = letter.Color;
            }

            RunGlyphs.Add(glyph.Id);
            RunPoints.Add(new SKPoint((pen.X + glyph.OffsetX * letter.Size) * scale, (pen.Y - glyph.OffsetY * letter.Size) * scale));
            pen.X += glyph.Advance * letter.Size;
        }

        EndRun(runFont);
    }

    private static void EndRun(SKFont? font)
    {
        if (font != null)
        {
            Builder.AddPositionedRun(CollectionsMarshal.AsSpan(RunGlyphs), font, CollectionsMarshal.AsSpan(RunPoints));
            RunGlyphs.Clear();
            RunPoints.Clear();
        }
    }

    private void EndSpan(SKColor? color)
    {
        if (Builder.Build() is { } blob)
        {
            _spans.Add((blob, color));
        }
    }
}
