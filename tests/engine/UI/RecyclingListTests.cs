/*
 * Checks a list that creates items for the visible stretch alone, with a viewport of 600 and items
 * whose lengths it learns as they are made. MakeList builds the list and its item source, and
 * OffsetOf turns an item's corner into its distance from the edge where the list starts, so one
 * set of numbers serves all four directions.
 */
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Tests.UI;

public class RecyclingListTests : UiBench
{
    [Theory]
    [InlineData(ListDirection.TopToBottom)]
    [InlineData(ListDirection.BottomToTop)]
    [InlineData(ListDirection.LeftToRight)]
    [InlineData(ListDirection.RightToLeft)]
    public void AJumpLandsExactlyAmongItemsOfManyLengths(ListDirection direction)
    {
        // Lengths repeat as 60, 100, 140, 180 and 220.
        RecyclingList list = MakeList(new RecyclingList { Direction = direction }, 200, index => 60 + (index % 5 * 40));
        // Without active frames, the jumps must have placed the items by the time they return.
        list.Node.SetActive(false);

        list.MoveToItem(120, 300);
        Assert.Equal(300, OffsetOf(list, 120), 0.1f);
        list.MoveToItem(199, 0);
        // Item 199 is 220 long and the last, so it stops at the far edge instead of leaving empty
        // space behind it.
        Assert.Equal(600 - 220, OffsetOf(list, 199), 0.1f);
        list.MoveToItem(1, 300);
        // Item 1 at 300 would put item 0 at 240 with a gap before it, so the list is pulled back
        // to its start.
        Assert.Equal(0, OffsetOf(list, 0), 0.1f);
        Assert.InRange(list.Content.ChildCount, 1, 14);
    }

    [Fact]
    public void ItemsFollowTheFingerWhileUnseenOnesAreMeasured()
    {
        RecyclingList list = MakeList(new RecyclingList(), 200, index => 60 + (index % 5 * 40));
        list.MoveToItem(120, 0);

        // Drags back by 500 into items not yet measured. The 30 frames at rest let the speed die,
        // so no glide follows the release.
        Drag(new(0, 250), new(0, -250), framesAtRest: 30);
        Assert.Equal(500, OffsetOf(list, 120), 0.1f);

        list.SetItemCount(300, resetPosition: false);
        Assert.Equal(500, OffsetOf(list, 120), 0.1f);
        list.SetItemCount(2, resetPosition: false);
        // Two items fill just 160 of 600, so the old position cannot be kept and both are shown
        // from the start.
        Assert.Equal((2, 0f), (list.ShownItems.Count, MathF.Round(OffsetOf(list, 0))));
        list.SetItemCount(0);
        Step();
        Assert.DoesNotContain(list.Content.Children, child => child.ActiveSelf);
    }

    [Fact]
    public void ACarouselComesToRestOnACard()
    {
        RecyclingList list = MakeList(new RecyclingList { Direction = ListDirection.LeftToRight, Snaps = true }, 10, _ => 600);
        List<int> nearest = [];
        list.NearestChanged += (_, item) => nearest.Add(item.Index);

        list.MoveToItem(5);
        Assert.Equal(5, list.NearestIndex);
        Drag(new(200, 0), new(-200, 0), framesAtRest: 30);
        Step(90);
        Assert.Equal(0, list.GetItemCorner(list.GetShownItem(6)!).X, 0.1f);
        list.SnapTo(99);
        Step(90);

        // The drag of 400 passes half a card and settles on 6. Index 99 is held to the last card,
        // 9, and each card passed on the way is reported once.
        Assert.Equal([5, 6, 7, 8, 9], nearest);
    }

    private static float OffsetOf(RecyclingList list, int index)
    {
        ListItem item = list.GetShownItem(index)!;
        var corner = list.GetItemCorner(item);
        return list.Direction switch
        {
            ListDirection.TopToBottom => -corner.Y,
            ListDirection.BottomToTop => 600 + corner.Y - item.RectNode.Height,
            ListDirection.LeftToRight => corner.X,
            _ => 600 - corner.X - item.RectNode.Width,
        };
    }

    private RecyclingList MakeList(RecyclingList list, int count, Func<int, float> lengthOf)
    {
        Rect(Root, 600, 600).Add(list).AddTemplate(new Template("Row", isRect: true, _ => { }));
        list.Init(count, (view, index) =>
        {
            ListItem item = view.NewItem("Row");
            // Sets both sides to the length, so the same source works for vertical and horizontal
            // lists.
            item.RectNode.SizeDelta = new(lengthOf(index));
            return item;
        });
        return list;
    }
}
