/*
 * Checks when a Picture makes its bitmaps: small ones at once, large ones on a worker if the
 * drawing allows it. RasterFor gives null or another size while the right bitmap is being made,
 * and TakeUnfinished tells that a draw had to go without. The switches Picture.IsMadeAside and
 * View.WaitsForArt are static, so they are put back in a finally block. The tests wait on
 * IsBusyAside before they expect finished work.
 */
using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Drawing;

namespace Velmoria.Engine.Tests.Drawing;

public class PictureTests
{
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs><linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="#F40"/><stop offset="1" stop-color="#04F"/></linearGradient></defs>
          <circle cx="50" cy="50" r="47" fill="url(#g)" stroke="#000" stroke-width="3"/>
          <path d="M5 90 Q50 -20 95 90" fill="none" stroke="#FF0" stroke-width="1.5"/>
        </svg>
        """;

    /// <summary>
    /// Makes the 100-unit art 1200 pixels wide, large enough to be made aside; at Identity it is
    /// 100 pixels and is made at once.
    /// </summary>
    private static readonly Matrix3x2 Large = Matrix3x2.CreateScale(12);

    [Fact]
    public void ALargeBitmapMadeAsideIsNotDrawnUntilItIsMadeAndComesOutAsOneMadeAtOnce()
    {
        // Made outside WhileAside and therefore at once, as the reference. It belongs to a sprite
        // of its own, so it does not count among the other picture's rasters.
        Raster whole = Sprite.FromSvg("test/whole", Art).Picture.RasterFor(Large)!;
        Picture picture = Sprite.FromSvg("test/aside", Art).Picture;

        Raster? made = WhileAside(() =>
        {
            Assert.Null(picture.RasterFor(Large));
            Assert.True(Picture.TakeUnfinished());
            Assert.Empty(picture.Rasters);
            // The wait gives up after ten seconds without failing by itself; the assertions after
            // it then find no bitmap.
            SpinWait.SpinUntil(() => !Picture.IsBusyAside, TimeSpan.FromSeconds(10));
            return picture.RasterFor(Large);
        });

        // The mark was cleared when it was taken above, and the second request got its bitmap, so
        // nothing is unfinished now.
        Assert.False(Picture.TakeUnfinished());
        Assert.Same(made, Assert.Single(picture.Rasters));
        Assert.Equal(Pixels(whole), Pixels(made!));
    }

    [Fact]
    public void ADrawOutsideTheDrawingAheadWaitsForTheBitmapBegunAsideAndMakesNoOther()
    {
        Picture picture = Sprite.FromSvg("test/begun", Art).Picture;
        Assert.Null(WhileAside(() => picture.RasterFor(Large)));
        Assert.True(Picture.TakeUnfinished());

        // The switch is off again here, so null is no longer an answer. A single raster afterwards
        // shows that the work already begun was used.
        Raster made = picture.RasterFor(Large)!;

        Assert.Same(made, Assert.Single(picture.Rasters));
        Assert.Equal(Pixels(Sprite.FromSvg("test/whole", Art).Picture.RasterFor(Large)!), Pixels(made));
    }

    [Fact]
    public void AScreenThatDoesNotWaitDrawsAnotherSizeUntilTheRightOneIsMadeAndKeepsWhatItBegan()
    {
        Picture picture = Sprite.FromSvg("test/growing", Art).Picture;
        Screen.Resize(540, 960);
        View.WaitsForArt = false;
        try
        {
            Picture.StartFrame();
            Raster small = picture.RasterFor(Matrix3x2.Identity)!;
            Assert.Same(small, picture.RasterFor(Large));
            // Asks for 18 times the size while the bitmap for 12 is still being made. The small
            // one stands in for both, and the work in hand is not given up.
            Assert.Same(small, picture.RasterFor(Large * 1.5f));
            SpinWait.SpinUntil(() => !Picture.IsBusyAside, TimeSpan.FromSeconds(10));

            // The one begun for the first size asked is kept, and the size asked now is begun.
            Raster? large = picture.RasterFor(Large * 1.5f);
            // Small and the 12-times bitmap are there. The latter now stands in while the one for
            // 18 is made, which brings the count to three.
            Assert.Equal(2, picture.Rasters.Count);
            Assert.NotSame(small, large);
            SpinWait.SpinUntil(() => !Picture.IsBusyAside, TimeSpan.FromSeconds(10));
            Raster larger = picture.RasterFor(Large * 1.5f)!;
            Assert.Equal(3, picture.Rasters.Count);
            Assert.True(larger.StepX > large!.StepX);
            Assert.False(Picture.TakeUnfinished());
        }
        finally
        {
            View.WaitsForArt = true;
        }
    }

    /// <summary>Art that goes from the screen, or shrinks, while its bitmap is made is not asked for that size again.</summary>
    [Fact]
    public void ABitmapFinishedAsideIsKeptAtTheNextFrameThoughNothingAsksForItsSizeAgain()
    {
        Picture picture = Sprite.FromSvg("test/left", Art).Picture;
        Assert.Null(WhileAside(() => picture.RasterFor(Large)));
        Assert.True(Picture.TakeUnfinished());
        SpinWait.SpinUntil(() => !Picture.IsBusyAside, TimeSpan.FromSeconds(10));

        // The start of a frame is what takes in finished bitmaps, here with no request for that
        // size.
        Picture.StartFrame();

        Raster kept = Assert.Single(picture.Rasters);
        // A scale of 8 is served by the bitmap made for 12, so no other is made.
        Assert.Same(kept, picture.RasterFor(Matrix3x2.CreateScale(8)));
        Assert.Single(picture.Rasters);
    }

    [Fact]
    public void ASmallBitmapIsMadeAtOnceEvenAside()
    {
        Picture picture = Sprite.FromSvg("test/small", Art).Picture;
        Assert.NotNull(WhileAside(() => picture.RasterFor(Matrix3x2.Identity)));
        Assert.False(Picture.TakeUnfinished());
    }

    /// <summary>
    /// Runs one request as the drawing ahead would. The switch must go back even when an assertion
    /// inside throws, or later tests would get null for large art.
    /// </summary>
    private static Raster? WhileAside(Func<Raster?> draw)
    {
        Screen.Resize(540, 960);
        Picture.IsMadeAside = true;
        try
        {
            return draw();
        }
        finally
        {
            Picture.IsMadeAside = false;
        }
    }

    private static SKColor[] Pixels(Raster raster)
    {
        using SKBitmap bitmap = SKBitmap.FromImage(raster.Bitmap.Image);
        return bitmap.Pixels;
    }
}
