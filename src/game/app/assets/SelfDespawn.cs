namespace Zelk;

/// <summary>Returns a pooled built-in object a fixed time after it was switched on.</summary>
public sealed class SelfDespawn : Component
{
    public float _delay;

    protected override void OnEnable()
    {
        Routine.Kill(Node, nameof(SelfDespawn));
        Routine.Start(CoDespawn(), Node, nameof(SelfDespawn));
    }

    private IEnumerator<float> CoDespawn()
    {
        yield return Routine.Seconds(_delay);
        Manager_Resource.pInstance.DespawnGbj(Node, 0);
    }
}
