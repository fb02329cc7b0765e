/*
 * Runs small trees written as JSON against a unit whose tasks log their runs and ends, and
 * compares the log with the expected order. The constructor registers the task types, which must
 * happen before a tree names them; Play then loads and starts a tree, and each TickAll is one
 * round. TakeEvents returns what was logged since it was last called.
 */
using System.Text;
using System.Text.Json;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Trees;

namespace Velmoria.Engine.Tests.Trees;

public sealed class BehaviourTreeTests : StageTest
{
    private const string CastOrWalk = """
        {"task": "Repeat", "children": [{"task": "Selector", "interrupts": true, "children": [
          {"task": "Sequence", "children": [{"task": "IsReady"}, {"task": "Work", "values": {"id": 1}}]},
          {"task": "Work", "values": {"id": 2}}]}]}
        """;

    private readonly Unit _unit;
    private readonly BehaviourTree _tree;

    public BehaviourTreeTests()
    {
        TreeAsset.Register<IsReady>();
        TreeAsset.Register<Work>();
        _unit = new Node().Add(new Unit(Events));
        _tree = _unit.Node.AddComponent<BehaviourTree>();
    }

    [Fact]
    public void AConditionAbortsTheLaterBranchButIsNotAskedWhileItsOwnRuns()
    {
        Play(CastOrWalk);
        BehaviourTree.TickAll();
        _unit.IsReady = true;
        BehaviourTree.TickAll();
        _unit.IsReady = false;
        BehaviourTree.TickAll();
        _unit.Node.SetActive(false);

        // Round one finds the unit not ready and runs task 2. Round two finds it ready, ends task
        // 2 and runs task 1. Round three runs task 1 again although the unit is no longer ready,
        // and switching the node off ends it.
        Assert.Equal("run2 end2 run1 run1 end1", TakeEvents());
    }

    [Fact]
    public void AUnitRebornInsideATaskRunsNothingMoreInThatRound()
    {
        Play("""{"task": "Parallel", "children": [{"task": "Work", "values": {"id": 1}}, {"task": "Work", "values": {"id": 2}}]}""");
        _unit.OnWork = () =>
        {
            // Cleared first, or the restarted tree would stop and start itself again in the next
            // round.
            _unit.OnWork = null;
            _tree.Stop();
            _tree.Play();
        };

        BehaviourTree.TickAll();
        // Stop ends task 1 at once, and task 2 must not run in the rest of this round although the
        // tree is playing again.
        Assert.Equal("run1 end1", TakeEvents());

        BehaviourTree.TickAll();
        Assert.Equal("run1 run2", TakeEvents());
    }

    /// <summary>
    /// The type exists in the runtime, but a name counts only once it is registered.
    /// </summary>
    [Fact]
    public void AnAssetCannotNameAnUnregisteredType() => Assert.Throws<JsonException>(() => Play("""{"task": "System.Object"}"""));

    private void Play(string json)
    {
        _tree.Asset = new TreeAsset("test", Encoding.UTF8.GetBytes(json));
        _tree.Play();
    }

    private sealed class Unit(List<string> events) : Component
    {
        public List<string> Events => events;

        public bool IsReady { get; set; }

        public Action? OnWork { get; set; }
    }

    private sealed class IsReady : Conditional
    {
        protected override TreeStatus OnUpdate() => Node.GetComponent<Unit>()!.IsReady ? TreeStatus.Success : TreeStatus.Failure;
    }

    private sealed class Work : TreeTask
    {
        private int _id;

        private Unit Unit => Node.GetComponent<Unit>()!;

        protected internal override void Configure(TreeAsset.Entry entry) => _id = entry.Values["id"];

        protected override TreeStatus OnUpdate()
        {
            Unit.Events.Add($"run{_id}");
            Unit.OnWork?.Invoke();
            // It never finishes by itself, so an end in the log comes from an abort, a stop or a
            // deactivation.
            return TreeStatus.Running;
        }

        protected override void OnEnd() => Unit.Events.Add($"end{_id}");
    }
}
