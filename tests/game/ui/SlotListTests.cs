/*
 * Checks how slot lists reuse their slots, with two small lists that open the protected calls of
 * UICom_Slots and UICom_MultiSlots to the tests. Each list sets its templates and its container in
 * OnCreate, which has to happen before the first slot is taken. The container is the list's own
 * node, so the tests can compare its children with the slots handed out.
 */
using Velmoria.Engine.Scenes;
using Zelk;

namespace Velmoria.Game.Tests;

public sealed class SlotListTests
{
    [Fact]
    public void SlotsAreMadeOnceAndComeBackInTheOrderTheyLeft()
    {
        var list = new RectNode("List", null).Add(new Slots());
        list.Fill(3);
        list.Fill(5);
        Slot[] two = list.Fill(2);

        // The fills of 3, 5 and 2 leave five nodes, the largest fill, of which two are in use.
        Assert.Equal((2, 5), (list.pSlots.Count, list.pSlotContainer.ChildCount));
        Assert.Equal(two, list.pSlots);

        Slot[] abc = list.Fill(3);
        Assert.Equal(abc.Select(slot => slot.Node), list.pSlotContainer.Children.Where(child => child.ActiveSelf));

        list.Put(abc[1]);
        Assert.Equal([abc[0], abc[2]], list.pSlots);
        Slot[] rest = [.. Enumerable.Range(0, 3).Select(_ => list.Take())];
        // Two slots were already waiting when abc[1] was put back, so it comes out third, and its
        // node moves to the end to match.
        Assert.Equal(abc[1], rest[^1]);
        Assert.Equal(abc[1].Node, list.pSlotContainer.Children[^1]);
        list.Node.Destroy();
    }

    [Fact]
    public void SlotsOfSeveralKindsComeBackWhereTheyStandAndAKindWithNoTemplateMakesNone()
    {
        var list = new RectNode("Kinds", null).Add(new KindSlots());
        (Slot plain, Slot wide) = (list.Take<Slot>()!, list.Take<WideSlot>()!);
        list.Clear();

        // WideSlot is a Slot too, so the exact type shows that asking for the base kind did not
        // give a derived one.
        Assert.Equal(typeof(Slot), plain.GetType());
        Assert.Same(wide, list.Take<WideSlot>());
        Assert.Equal([plain.Node, wide.Node], list.pSlotContainer.Children);
        Assert.Null(list.Take<NarrowSlot>());
        // Unlike in the single-kind list, pSlots still holds plain, which was cleared and not
        // taken again.
        Assert.Equal([plain, wide], list.pSlots);
        list.Node.Destroy();
    }

    public class Slot : UICom_Base
    {
    }

    public sealed class WideSlot : Slot
    {
    }

    public sealed class NarrowSlot : Slot
    {
    }

    private sealed class KindSlots : UICom_MultiSlots<Slot>
    {
        public TSlot? Take<TSlot>()
            where TSlot : Slot => ActivateSlot<TSlot>();

        public void Clear() => DeactivateSlots();

        protected override void OnCreate()
        {
            base.OnCreate();
            _prefabSlots = [Template.Of<Slot>("Tests/PlainSlot", (_, _) => { }), Template.Of<WideSlot>("Tests/WideSlot", (_, _) => { })];
            _slotContainer = RectNode;
        }
    }

    private sealed class Slots : UICom_Slots<Slot>
    {
        public Slot[] Fill(int count)
        {
            // Everything goes back first, so the result holds exactly count slots.
            DeactivateSlots();
            return [.. Enumerable.Range(0, count).Select(_ => Take())];
        }

        public Slot Take() => ActivateSlot();

        public void Put(Slot slot) => DeactivateSlot(slot);

        protected override void OnCreate()
        {
            base.OnCreate();
            (_prefabSlot, _slotContainer) = (Template.Of<Slot>("Tests/Slot", (_, _) => { }), RectNode);
        }
    }
}
