namespace Zelk.Common;

/// <summary>Switches its node off some real seconds after each time it is switched on.</summary>
public class SelfDeactive : Component
{
    private const string Tag = "SelfDeactive";

    public float _delay;

    private Node _gbj = null!;

    protected override void OnCreate() => _gbj = Node;

    protected override void OnEnable() => Routine.Start(CoTick(), _gbj, Tag, Segment.RealTime);

    /// <summary>Also when it switched itself off: enabled again, it waits the whole delay anew.</summary>
    protected override void OnDisable() => Routine.Kill(_gbj, Tag);

    private IEnumerator<float> CoTick()
    {
        yield return Routine.Seconds(_delay);
        _gbj.SetActive(false);
    }
}
