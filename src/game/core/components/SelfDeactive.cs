namespace Zelk.Common;

/// <summary>Switches its node off some real seconds after each time it is switched on.</summary>
public class SelfDeactive : Component
{
    private const string Tag = "SelfDeactive";

    public float _delay;

    protected override void OnEnable() => Routine.Start(CoTick(), Node, Tag, Segment.RealTime);

    protected override void OnDisable() => Routine.Kill(Node, Tag);

    private IEnumerator<float> CoTick()
    {
        yield return Routine.Seconds(_delay);
        Node.SetActive(false);
    }
}
