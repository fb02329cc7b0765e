/*
 * Checks how bitmaps are stored: small ones gather on shared pages, pages grow, and old pages are
 * dropped when the store is over its budget. Moving a bitmap must not change how it looks, so two
 * tests draw the same images before and after with DrawAll and compare the results with
 * AssertLooksLike. BitmapStore is static and counts time in frames, which the tests advance by
 * calling EndFrame.
 */
using SkiaSharp;
using Velmoria.Engine.Drawing;

namespace Velmoria.Engine.Tests.Drawing;

public class BitmapStoreTests
{
    [Fact]
    public void ASmallBitmapMovesOntoAPageOnceTheArtSettlesAndDrawsTheSameFromThere()
    {
        // The last size, 700 wide, is too large for a page and must keep its own bitmap. That is
        // why the checks below set the last one apart with ^1.
        Screen.Resize(540, 960);
        (int Width, int Height)[] sizes = [(37, 90), (64, 64), (90, 37), (3, 200), (300, 12), (700, 40)];
        StoredBitmap[] added = [.. sizes.Select((size, i) => BitmapStore.Add(Gradient(size.Width, size.Height, seed: i), gone: null))];
        using SKBitmap before = DrawAll(added);
        Assert.All(added, image => Assert.Null(image.Page));

        // One frame is not enough for the art to count as settled, so nothing may move yet.
        BitmapStore.EndFrame();
        Assert.All(added, image => Assert.Null(image.Page));
        // Moving may be spread over several frames. The limit of 60 turns a bitmap that never
        // moves into a failed assertion rather than an endless loop.
        for (int frame = 0; frame < 60 && !added[..^1].All(IsDrawnFromPage); frame++)
        {
            BitmapStore.EndFrame();
        }

        Assert.All(added[..^1], image => Assert.True(IsDrawnFromPage(image)));
        Assert.Null(added[^1].Page);
        foreach (StoredBitmap a in added[..^1])
        {
            // Width and Height stay those of the bitmap itself, although Source now marks a part
            // of a larger page.
            Assert.Equal((a.Width, a.Height), sizes[Array.IndexOf(added, a)]);
            // Growing one rectangle by a pixel on each side and finding no overlap proves that
            // neighbours keep at least that gap, which the copied edges need.
            Assert.All(added[..^1].Where(b => b != a && b.Page == a.Page), b => Assert.True(SKRectI.Intersect(Inflate(a.Source), b.Source).IsEmpty));
        }

        // Smooth scaling near the edges reads the copied edge around each bitmap, as it reads the edge of a bitmap of its own.
        using SKBitmap after = DrawAll(added);
        AssertLooksLike(before, after);

    }

    [Fact]
    public void APageGrowsAsShelvesOpenAndKeepsWhatItHeld()
    {
        using var page = new BitmapPage();
        StoredBitmap[] first = [.. Enumerable.Range(0, 5).Select(i => new StoredBitmap(Gradient(90, 60, seed: i), gone: null))];
        Assert.All(first, image => Assert.True(page.TryPut(image)));
        // Refresh comes after the puts and before the page's size is read or its images are drawn.
        page.Refresh();
        long small = page.Bytes;
        using SKBitmap before = DrawAll(first);

        // At 500 high it does not fit beside bitmaps of 60, so the page has to open another shelf
        // and grow.
        var tall = new StoredBitmap(Gradient(40, 500, seed: 7), gone: null);
        Assert.True(page.TryPut(tall));
        page.Refresh();

        Assert.True(page.Bytes > small);
        // Bitmaps put earlier must follow the page to its present image; otherwise they would go
        // on drawing from the one it had before it grew.
        Assert.Equal(page.Image, first[0].Image);
        using SKBitmap after = DrawAll(first);
        AssertLooksLike(before, after);
    }
    /// <summary>
    /// Takes the worst channel of the worst pixel. A difference of up to 3 in 255 is let pass as
    /// rounding.
    /// </summary>
    private static void AssertLooksLike(SKBitmap expected, SKBitmap actual)
    {
        SKColor[] want = expected.Pixels, got = actual.Pixels;
        Assert.InRange(Enumerable.Range(0, want.Length).Max(i => Difference(want[i], got[i])), 0, 3);
    }

    [Fact]
    public void OverTheBudgetWholePagesThatWentUndrawnTheLongestAreDroppedAndTheirOwnersTold()
    {
        // The screen's size sets the budget checked at the end: 32 × 540 × 960 × 4 bytes, about 66
        // MB. The loop adds 120 bitmaps of 1 MB each, so some have to go.
        Screen.Resize(540, 960);
        int told = 0;

        // Too large for a page, and drawn in every frame; once this test is over, a later one may see it go.
        bool isWatched = true;
        StoredBitmap kept = BitmapStore.Add(Gradient(600, 600, seed: 1), gone: () => Assert.False(isWatched, "kept was dropped"));
        var others = new List<StoredBitmap>();
        try
        {
            for (int frame = 0; frame < 30; frame++)
            {
                for (int i = 0; i < 4; i++)
                {
                    others.Add(BitmapStore.Add(Gradient(500, 500, seed: frame), gone: () => told++));
                }

                // Counts as a draw in this frame, so the kept bitmap is never among those undrawn
                // the longest. The others are not touched again after they are added.
                BitmapStore.Touch(kept);
                BitmapStore.EndFrame();
            }
        }
        finally
        {
            // The store outlives the test and still holds the callback, which must no longer fail
            // when a later test pushes the bitmap out.
            isWatched = false;
        }

        Assert.False(kept.IsGone);
        Assert.True(told > 0);
        // Each owner is told exactly once: the calls match the bitmaps that are gone.
        Assert.Equal(told, others.Count(image => image.IsGone));
        // A page may hold bitmaps of two frames, and goes whole.
        Assert.True(others.Where(image => image.IsGone).Max(image => image.LastDrawn) <= others.Where(image => !image.IsGone).Min(image => image.LastDrawn));
        Assert.All(others.Where(image => !image.IsGone), image => Assert.NotNull(image.Image));
        Assert.InRange(others.Count(image => !image.IsGone) * 500L * 500 * sizeof(uint), 1, 32L * 540 * 960 * sizeof(uint));
    }

    /// <summary>
    /// Having a page is not enough; the bitmap must also draw from the page's present image.
    /// </summary>
    private static bool IsDrawnFromPage(StoredBitmap image) => image.Page is { } page && image.Image == page.Image;

    private static SKRectI Inflate(SKRectI rect) => SKRectI.Inflate(rect, 1, 1);

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    /// <summary>Every image scaled up and moved by a part of a pixel, side by side.</summary>
    private static SKBitmap DrawAll(StoredBitmap[] images)
    {
        var bitmap = new SKBitmap(new SKImageInfo(2000, 700));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        float x = 0.3f;
        foreach (StoredBitmap image in images)
        {
            // Stretched in one direction and squeezed in the other, from a fractional position, so
            // smooth sampling reaches the edges where a neighbour on the page could bleed in.
            var target = SKRect.Create(x, 0.6f, image.Width * 1.7f, image.Height * 0.9f);
            canvas.DrawImage(image.Image, image.Source, target, new SKSamplingOptions(SKFilterMode.Linear), null);
            x += target.Width + 5;
        }

        return bitmap;
    }

    /// <summary>Opaque up to its edges, so that whatever lay beside it would show, and smooth, so that rounding does not.</summary>
    private static SKImage Gradient(int width, int height, int seed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint();
        var hues = new SKColor[] { SKColors.OrangeRed, SKColors.Gold, SKColors.SeaGreen, SKColors.RoyalBlue, SKColors.Orchid };
        // Seeds 0 to 4 each give a different pair of hues, so a mix-up of bitmaps shows. Seed 3,
        // for example, runs from RoyalBlue to OrangeRed, as (3 + 2) % 5 is 0.
        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(width, height), [hues[seed % 5], hues[(seed + 2) % 5]], SKShaderTileMode.Clamp);
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
