/*
 * Draws a flat style as a direct rectangle and any other through a shared, cached BoxBitmap.
 */
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.UI;

/// <summary>A rounded rectangle of any size: a panel, a well, a bar or a button's face.</summary>
public sealed class Box : Graphic
{
    private static readonly SKPaint s_flatPaint = new();

    /// <summary>
    /// Passed back to BoxBitmap.For, which skips the dictionary look-up while its key still
    /// matches.
    /// </summary>
    private BoxBitmap? _bitmap;

    public Box() => BlocksPointer = true;

    public BoxStyle Style { get; set; } = BoxStyle.Plain;

    internal override void Draw(SKCanvas canvas, Rect rect, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || canvas.QuickReject(ToSkia(rect)))
        {
            return;
        }

        if (Style.IsFlat)
        {
            // One paint serves all flat boxes, so its colour must be set before each draw.
            s_flatPaint.Color = new SKColor((Style.Top * color).ToArgb());
            canvas.DrawRect(ToSkia(rect), s_flatPaint);
            return;
        }

        _bitmap = BoxBitmap.For(Style, rect.Size, _bitmap);
        _bitmap.Draw(canvas, rect, Painter.PaintFor(color, additive: false));
    }
}
