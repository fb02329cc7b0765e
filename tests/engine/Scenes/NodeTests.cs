/*
 * Checks the order of component hooks, scene changes, world poses and rectangle layout against
 * exact values. A Probe on a node writes "hook:name" into the inherited Events list; a test builds
 * nodes, runs frames with Step and compares the joined line from TakeEvents, which also empties
 * the list. Setup can record hooks too, so two tests clear Events just before the frame they
 * examine.
 */
using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Tests.Scenes;

public sealed class NodeTests : StageTest
{
    [Fact]
    public void TemplateCreatesChildrenFirstThenEnablesWhatIsActive()
    {
        var template = new Template("a/root", isRect: false, root =>
        {
            root.Add(new Probe(Events));
            new Node("on", root).Add(new Probe(Events));
            new Node("off", root).Add(new Probe(Events)).Node.SetActive(false);
            Events.Add("built");
        });

        // The build callback finishes before any hook runs, hence "built" first. Creation then
        // goes from children to root and enabling from root to children; "off" is created but not
        // enabled, so Destroy later gives it no disable.
        Node instance = template.Instantiate();
        Assert.Equal("built create:on create:off create:root enable:root enable:on", TakeEvents());

        instance.Destroy();
        Assert.Equal("disable:root disable:on destroy:root destroy:on destroy:off", TakeEvents());
        Assert.Equal("null", instance.ToString());
    }

    [Fact]
    public void AThrowingUpdateDoesNotStopTheFrameAndLateUpdatesComeLast()
    {
        new Node("a").Add(new Probe(Events) { Throws = true });
        new Node("b").Add(new Probe(Events));
        Events.Clear();

        Step();

        // The exception of "a" costs neither "b" its update nor "a" its own late update; it
        // surfaces as one logged error, which the base class collects.
        Assert.Equal("update:a update:b late:a late:b", TakeEvents());
        Assert.Single(Errors);
    }

    [Fact]
    public void SceneChangeDestroysTheOldSceneFirstAndSparesSurvivors()
    {
        new Node("old").Add(new Probe(Events));
        var survivor = new Node { OutlivesScenes = true };
        Stage.LoadScene(new Template("new", isRect: false, root => root.Add(new Probe(Events))));
        Events.Clear();

        // The load takes effect in this step, not in LoadScene: the events were cleared after that
        // call, yet the old scene's hooks appear here.
        Step();

        Assert.StartsWith("disable:old destroy:old create:new", TakeEvents());
        Assert.False(survivor.IsDestroyed);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndThenFollowsTheParent()
    {
        var parent = new Node { LocalPosition = new(10, 0), LocalRotation = 90, LocalScale = new(2) };
        var child = new Node { LocalPosition = new(10, 4) };

        child.SetParent(parent);
        // The world offset (0, 4) turned back by 90 degrees is (4, 0), and halved by the parent's
        // scale it is (2, 0).
        Assert.Equal((new Vector2(2, 0), -90f, new Vector2(0.5f)), (child.LocalPosition, child.LocalRotation, child.LocalScale));

        parent.LocalPosition = Vector2.Zero;
        Assert.Equal(new Vector2(0, 4), child.Position);
    }

    [Fact]
    public void AStretchedRectangleAndItsChildrenFollowAResize()
    {
        var outer = new RectNode { SizeDelta = new(100, 100) };
        var inner = new RectNode("inner", outer) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        inner.SetOffsets(new(10, 10), new(-10, -30));
        var corner = new RectNode("corner", inner) { AnchorMin = Vector2.One, AnchorMax = Vector2.One };
        // The offsets leave inner spanning -40 to 40 across and -40 to 20 up, so its top right
        // corner is (40, 20). At width 200 only the horizontal span grows, to -90 to 90.
        Assert.Equal(new Vector2(40, 20), corner.Position);

        outer.Width = 200;

        Assert.Equal((new Vector2(180, 60), new Vector2(90, 20)), (inner.Size, corner.Position));
    }

    private sealed class Probe(List<string> events) : Component, IUpdate, ILateUpdate
    {
        public bool Throws { get; init; }

        public void OnUpdate()
        {
            Note("update");
            if (Throws)
            {
                throw new InvalidOperationException();
            }
        }

        public void OnLateUpdate() => Note("late");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => events.Add($"{hook}:{Node.Name}");
    }
}
