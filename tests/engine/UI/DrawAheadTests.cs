/*
 * Checks that bitmaps for a hidden branch can be made before it is shown. DrawAhead queues a
 * branch, repeated calls of Work do the job in portions, and the Rasters of each picture show what
 * was made. The tests cover what is worth drawing, what happens when the branch is shown or
 * destroyed before its turn, and how work yields to frames that already run long.
 */
using SkiaSharp;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Tests.UI;

public class DrawAheadTests : UiBench
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#fff"/></svg>""";

    [Fact]
    public void AHiddenBranchGetsTheBitmapsThatItsFirstFrameDraws()
    {
        RectNode branch = Rect(Root, 600, 600);
        branch.SetActive(false);
        Image shown = AddImage(Rect(branch, 300, 300));
        Image large = AddImage(Rect(branch, 1200, 1200));
        RectNode window = Rect(branch, 200, 200);
        window.Add(new ClipMask());
        RectNode scrolledAway = Rect(window, 100, 100);
        // Far outside the window of 200 that clips it, so the first frame would not draw it and no
        // bitmap is due.
        scrolledAway.AnchoredPosition = new(0, 5000);
        Image clipped = AddImage(scrolledAway);
        Image switchedOff = AddImage(Rect(branch, 100, 100));
        // Switched off by itself, it would stay hidden even after the branch is shown.
        switchedOff.Node.SetActive(false);

        AssetWarmer.DrawAhead(branch);
        WorkAll();

        Assert.Single(shown.Sprite!.Picture.Rasters);
        Assert.Single(large.Sprite!.Picture.Rasters);
        Assert.Empty(clipped.Sprite!.Picture.Rasters);
        Assert.Empty(switchedOff.Sprite!.Picture.Rasters);

        // The first real frame finds the bitmap at its size and makes no other.
        Raster made = shown.Sprite.Picture.Rasters[0];
        Raster madeAside = large.Sprite.Picture.Rasters[0];
        branch.SetActive(true);
        Step();
        // This canvas takes the draw calls without painting pixels, which is enough to make the
        // images ask for their bitmaps.
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        Draw(canvas);
        // Being the same object proves that the size made ahead was the size the frame needed.
        Assert.Same(made, Assert.Single(shown.Sprite.Picture.Rasters));
        Assert.Same(madeAside, Assert.Single(large.Sprite.Picture.Rasters));
    }

    [Fact]
    public void ABranchThatIsShownOrGoneFirstIsLeftToItsFrames()
    {
        RectNode shownFirst = Rect(Root, 300, 300);
        shownFirst.SetActive(false);
        Image early = AddImage(Rect(shownFirst, 100, 100));
        RectNode destroyed = Rect(Root, 300, 300);
        destroyed.SetActive(false);
        Image gone = AddImage(Rect(destroyed, 100, 100));

        AssetWarmer.DrawAhead(shownFirst);
        AssetWarmer.DrawAhead(destroyed);
        // Both changes come after queueing but before any work, so the queued branches must be
        // dropped, not drawn.
        shownFirst.SetActive(true);
        destroyed.Destroy();
        Step();
        WorkAll();

        Assert.Empty(early.Sprite!.Picture.Rasters);
        Assert.Empty(gone.Sprite!.Picture.Rasters);
    }

    [Fact]
    public void AFrameThatIsAlreadyLongIsLeftAloneButNotForever()
    {
        RectNode branch = Rect(Root, 300, 300);
        branch.SetActive(false);
        Image image = AddImage(Rect(branch, 100, 100));
        AssetWarmer.DrawAhead(branch);
        Assert.True(AssetWarmer.IsDrawingAhead(branch));

        image.Sprite!.Picture.Prepare();
        TimeSpan late = TimeSpan.FromMilliseconds(40);
        for (int frame = 1; frame < 10; frame++)
        {
            // Nine calls that report 40 ms already spent must make no bitmap; the tenth makes one
            // regardless, so that constantly slow frames cannot starve the queue.
            AssetWarmer.Work(late);
        }

        Assert.Empty(image.Sprite!.Picture.Rasters);
        AssetWarmer.Work(late);
        Assert.Single(image.Sprite.Picture.Rasters);
        WorkAll();
        Assert.False(AssetWarmer.IsDrawingAhead(branch));
    }

    /// <summary>
    /// Every image needs a picture of its own despite the shared name: with a common one, the
    /// bitmap of a shown image would also appear in the lists that must stay empty.
    /// </summary>
    private static Image AddImage(RectNode node) => node.Add(new Image { Sprite = Sprite.FromSvg("test/square", Square) });

    private static void WorkAll()
    {
        // Work returns true as long as something is left to do.
        while (AssetWarmer.Work())
        {
        }
    }
}
