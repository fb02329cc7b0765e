/*
 * Checks columns, rows, grids and fitters by the exact positions and sizes they produce, and that
 * a settled frame allocates no memory. Layout runs either at once through Layout.Rebuild or as
 * part of Step. The expected positions are those of item centres, measured from the top left
 * corner of the container with y pointing up, so they go negative downwards.
 */
using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Tests.UI;

public class LayoutTests : UiBench
{
    [Fact]
    public void AnInactiveColumnFitsItsWrappedTextAtOnce()
    {
        RectNode column = Rect(Root, 300, 0);
        column.SetActive(false);
        column.Add(new ColumnLayout { Spacing = 10, Padding = new(20), CrossFit = CrossFit.Stretch });
        column.Add(new ContentFitter { FitsHeight = true });
        Label label = Rect(column, 0, 0).Add(new Label { Text = "Several words that need more lines" });
        label.Node.Add(new ContentFitter { FitsHeight = true });
        // Inactive children take no room, neither their 500 nor a gap.
        Rect(column, 50, 500).SetActive(false);
        RectNode last = Rect(column, 50, 100);

        Layout.Rebuild(column);

        Assert.True(label.Block is { LineCount: > 2, FontSize: 46 });
        // Padding 20 above and below, one gap of 10 and the last item's 100 add up to 150 beside
        // the label.
        Assert.Equal(label.PreferredHeight + 150, column.Height);
        // Across, the item is stretched to 260 and centred at 20 + 130 = 150. Down, 20 of padding,
        // the label, the gap of 10 and half of 100 give the label's height plus 80.
        Assert.Equal(new Vector2(150, -label.PreferredHeight - 80), last.AnchoredPosition);
    }

    [Fact]
    public void ARowNarrowsALongTextAndLeavesAFreeAxisAlone()
    {
        RectNode row = Rect(Root, 300, 100);
        row.Add(new RowLayout { CrossFit = CrossFit.Free });
        RectNode icon = Rect(row, 100, 100);
        icon.AnchoredPosition = new(0, -200);
        Label label = Rect(row, 0, 50).Add(new Label { Text = "Far too long a caption" });
        label.Node.Add(new ContentFitter { FitsWidth = true });

        Step();

        // The row sets x to half the icon's width, while y keeps the -200 it was given because the
        // cross axis is free.
        Assert.Equal(new Vector2(50, -200), icon.AnchoredPosition);
        // The fitter asks for the whole caption, but the icon leaves 200 of 300 and the row's
        // limit wins.
        Assert.Equal(200, label.RectNode.Width, 0.01f);
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        GridLayout grid = Rect(Root, 320, 0).Add(new GridLayout { Spacing = new(10), VerticalAlignment = Alignment.Start });
        RectNode[] cells = [.. Enumerable.Range(0, 4).Select(_ => Rect(grid.Node, 1, 1))];

        Step();

        // Three cells of 100 and two gaps of 10 fill 320 exactly. The third is centred at 220 + 50
        // = 270, and the fourth starts a row at x 50 and y -(110 + 50) = -160.
        Assert.Equal([new(270, -50), new(50, -160)], cells[2..].Select(cell => cell.AnchoredPosition));
        Assert.Equal(210, grid.PreferredHeight);
    }

    [Fact]
    public void AFitterIsLaidOutWhereverItsBranchGoesAndNotOnceItIsGone()
    {
        // Layout passes over branches that hold nothing for it, so it must know at once where fitters come, move and go.
        RectNode elsewhere = Rect(Root, 300, 300);
        RectNode branch = Rect(new RectNode("Loose"), 300, 300);
        Label label = Rect(Rect(branch, 300, 300), 0, 50).Add(new Label { Text = "Words" });
        ContentFitter fitter = label.Node.Add(new ContentFitter { FitsWidth = true });

        // Resets the width to 1 and runs a frame: getting 1 back means that no fitter was applied,
        // anything else that one was.
        float Width()
        {
            label.RectNode.Width = 1;
            Step();
            return label.RectNode.Width;
        }

        // The branch hangs on no canvas yet, so a frame must not reach it.
        Assert.Equal(1, Width());
        branch.SetParent(Root);
        Assert.Equal(label.PreferredWidth, Width());
        branch.SetParent(elsewhere);
        Assert.Equal(label.PreferredWidth, Width());

        fitter.Destroy();
        Assert.Equal(1, Width());
        label.Node.Add(new ContentFitter { FitsWidth = true });
        Assert.Equal(label.PreferredWidth, Width());

        // A fitter that a destroyed branch took with it is no longer counted where the branch was.
        branch.Destroy();
        // Placed under the former parent of the destroyed branch, where a wrong count would make
        // layout pass over it.
        RectNode late = Rect(elsewhere, 0, 50);
        late.Add(new Label { Text = "Later" }).Node.Add(new ContentFitter { FitsWidth = true });
        Step();
        Assert.True(late.Width > 0);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        RecyclingList list = Rect(Root, 800, 800).AddComponent<RecyclingList>();
        list.AddTemplate(Template.Of<Button>("Row", (_, row) =>
        {
            row.SizeDelta = new(800, 120);
            row.Add(new Box { Color = new(1, 0.5f, 1), Style = new(Color.White, Color.Black) { Radius = 30, Outline = 8, Gloss = 0.3f } });
            row.AddComponent<RowLayout>();
            Rect(row, 0, 60).Add(new Label { Text = "<color=red>A</color> row" }).Node.Add(new ContentFitter { FitsWidth = true });
            Rect(row, 60, 60).Add(new Box { FillAmount = 0.3f, FillMode = FillMode.Clockwise });
        }));
        list.Init(100, (view, _) => view.NewItem("Row"));
        // Puts the pointer over the rows, so that finding what lies under it is part of the
        // measured frame.
        MoveTo(default);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        SKCanvas canvas = surface.Canvas;
        long before = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            // The first 20 frames may allocate while caches fill; the counter is read once at
            // frame 20 and kept from then on.
            before = frame == 20 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Step();
            Draw(canvas);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
