/*
 * Flies one icon in timed stages and credits its amount at the end. Init stores the two targets,
 * Show starts the routine, and CoFly pops the icon up, lets it hover and sends it along a curve to
 * its counter. Arrive then adds the amount to GameData, and the callback hands the icon back. Init
 * must come before Show, since the flight reads the stored targets.
 */
namespace Zelk.Game;

/// <summary>One icon that pops up on the board and flies to its counter. It runs on frame time, so a pause does not hold it.</summary>
public sealed class CpMpGetter : Component
{
    private const float _popScale = 1.5f;
    private const float _popStartHeight = 0.5f;
    private const float _popPeakHeight = 1.5f;
    private const float _popSeconds = 0.5f;
    private const float _hoverSeconds = 0.3f;
    private const float _flightSecondsPerUnit = 0.07f;
    private const float _leastFlightSeconds = 0.7f;
    private const float _mostFlightSeconds = 1.2f;
    private const float _mostBend = 5;

    private Vector2 _targetPosCp;
    private Vector2 _targetPosMp;
    private EffectHandle _effect;

    /// <summary>The targets are in the space of the interface's camera.</summary>
    public void Init(Vector2 targetPosCp, Vector2 targetPosMp) => (_targetPosCp, _targetPosMp) = (targetPosCp, targetPosMp);

    public void Show(bool isCp, int addValue, Vector2 startPos, Action<CpMpGetter> onDespawn)
    {
        Node.SetActive(true);
        // Icons are reused, so a routine left from an earlier flight must end before a new one
        // moves the same effect.
        Routine.Kill(Node);
        Routine.Start(CoFly(isCp, addValue, startPos, onDespawn), Node);
    }

    /// <summary>The control point of a curve that bends to a random side.</summary>
    private static Vector2 GetCenterPos(Vector2 start, Vector2 target, float magnitude)
    {
        float bend = Math.Min(magnitude / 2, _mostBend);
        // The line from start to target, turned by a quarter and scaled to length 1. Points that
        // coincide give zero, which avoids dividing by zero.
        Vector2 normal = magnitude > 1e-5f ? new Vector2(start.Y - target.Y, target.X - start.X) / magnitude : Vector2.Zero;
        return ((start + target) / 2) + (normal * Rng.Range(-bend, bend));
    }

    private IEnumerator<float> CoFly(bool isCp, int addValue, Vector2 startPos, Action<CpMpGetter> onDespawn)
    {
        ChangeEffect(isCp ? "CpThrow_1" : "MpThrow_1", startPos)?.Node.LocalScale = new Vector2(_popScale);
        for (float time = 0; time < _popSeconds; time += Time.Delta)
        {
            _effect.pEffect?.SetPos(startPos.X, startPos.Y + Ease.OutCubic.Between(_popStartHeight, _popPeakHeight, time / _popSeconds));
            yield return Routine.NextFrame;
        }

        yield return Routine.Seconds(_hoverSeconds);

        // Converted once, from the height where the pop ended, because the flight runs in the
        // interface's space and the battle's camera leaves out the layer set below.
        Vector2 start = Manager_Camera.pInstance.GetWorldToUIPosition(startPos + new Vector2(0, _popPeakHeight));
        if (ChangeEffect(isCp ? "CpThrow_2" : "MpThrow_2", start) is { } flying)
        {
            Utils.SetLayersRecursively(flying.Node, GlobalLayers._cpMp);
        }

        Vector2 target = isCp ? _targetPosCp : _targetPosMp;
        float distance = Vector2.Distance(start, target);
        Vector2 center = GetCenterPos(start, target, distance);
        // A distance of 15 takes 1.05 s; 5 would give 0.35 and is raised to 0.7, and 20 would give
        // 1.4 and is cut to 1.2.
        float duration = Math.Clamp(distance * _flightSecondsPerUnit, _leastFlightSeconds, _mostFlightSeconds);
        for (float time = 0; time < duration; time += Time.Delta)
        {
            _effect.pEffect?.SetPos(Utils.Bezier2(start, center, target, Ease.InOutSine.Apply(time / duration)));
            yield return Routine.NextFrame;
        }

        Arrive(isCp, addValue);
        onDespawn(this);
    }

    /// <summary>
    /// Holds one effect at a time. The result may be null; the flight then runs its full time
    /// unseen and still credits the amount.
    /// </summary>
    private Effect? ChangeEffect(string key, Vector2 pos)
    {
        _effect.Despawn();
        _effect = Manager_Entity_Effect.pInstance.Spawn(key, pos);
        return _effect.pEffect;
    }

    private void Arrive(bool isCp, int addValue)
    {
        _effect.Despawn();
        Node.SetActive(false);
        if (isCp)
        {
            GameData.pInstance.AddCp(addValue);
        }
        else
        {
            GameData.pInstance.AddManaPoint(addValue);
        }

        Sound.Play("ui_fx_mpcp");
    }
}
