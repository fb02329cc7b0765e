/*
 * Draws text into a transparent bitmap and looks for pixels with any alpha, so the checks rest on
 * what is seen and not only on reported sizes. Draw makes the picture for both tests; LeftmostInk
 * then finds where a row begins, and HasInkOutside whether anything lies beyond a label's
 * rectangle.
 */
using SkiaSharp;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Text;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Tests.Text;

/// <summary>What players write is drawn where it cannot pass for, or paint over, what another wrote.</summary>
public class PlayerTextTests
{
    private const int Side = 600;
    private static readonly TextStyle s_left = new(46) { Align = TextAlign.Left };

    [Fact]
    public void RowsAfterTheFirstStandInByTheHangingIndentAndStillFitTheWidth()
    {
        const float Width = 420;
        // The indent counts in font sizes: 2 at size 46 puts later rows at least 92 pixels in.
        var style = s_left with { HangingIndent = 2 };
        const string Text = "ok [New]Bobby: I quit, take my rubies and my gold";

        TextBlock block = Typesetter.Set(Text, style, new(Width, 0));

        Assert.InRange(block.LineCount, 2, 5);
        Assert.InRange(block.Size.X, 0, Width + 1);
        using SKBitmap drawn = Draw(canvas => block.Draw(canvas, 0, 0, Color.White, Color.White));
        float row = 46 * style.LineHeight;
        Assert.InRange(LeftmostInk(drawn, 0, row), 0, 10);
        for (int line = 1; line < block.LineCount; line++)
        {
            // A row without ink fails here too, since LeftmostInk then returns 600, beyond the
            // width of 420.
            Assert.InRange(LeftmostInk(drawn, line * row, (line + 1) * row), 2 * 46, Width);
        }
    }

    [Fact]
    public void ALabelThatIsContainedDrawsNoMarkBeyondItsRectangle()
    {
        // Forty combining accents on one letter pile up far past the label's height of 60.
        var label = new RectNode("Name") { SizeDelta = new(300, 60) }.Add(new Label
        {
            Text = "X" + new string('\u0301', 40) + "ab",
            Style = s_left with { Wrap = false },
            Clips = true,
        });

        using SKBitmap contained = Draw(canvas => Render(canvas, label));
        // The same label drawn without clipping is the control: unless its marks spill, the
        // clipped picture would prove nothing.
        label.Clips = false;
        using SKBitmap spilling = Draw(canvas => Render(canvas, label));

        Assert.True(HasInkOutside(spilling), "the marks never reached past the label");
        Assert.False(HasInkOutside(contained));
    }

    private static void Render(SKCanvas canvas, Label label)
    {
        // The middle of the picture is the label's pivot, with y up as in the scene.
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(1, -1);
        label.Render(canvas, Color.White);
    }

    private static bool HasInkOutside(SKBitmap drawn)
    {
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // Half of 300 by 60 is 150 by 30; the extra pixel allows for soft edges.
                bool inside = Math.Abs(x - (Side / 2)) <= 151 && Math.Abs(y - (Side / 2)) <= 31;
                if (!inside && drawn.GetPixel(x, y).Alpha > 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Scans column by column from the left, so the first hit is the leftmost. The bottom is
    /// exclusive, which keeps neighbouring rows apart.
    /// </summary>
    private static float LeftmostInk(SKBitmap drawn, float top, float bottom)
    {
        for (int x = 0; x < Side; x++)
        {
            for (int y = (int)top; y < (int)bottom; y++)
            {
                if (drawn.GetPixel(x, y).Alpha > 0)
                {
                    return x;
                }
            }
        }

        return Side;
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it; only the canvas ends here.
    /// </summary>
    private static SKBitmap Draw(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }
}
