/*
 * Moves by the share of the flight time that has passed, between a fixed start and the monster's
 * present position, so it arrives on time however the monster moves.
 */
namespace Zelk.Game;

/// <summary>Reaches its monster in a time fixed at the launch, and stays until its animation is over.</summary>
public sealed class Projectile_Target_Duration : Projectile_Target
{
    private Vector2 _startPos;
    private double _curTime;
    private double _arriveTime;

    public override void Init(_108_projectile.Values tableInfo, Character caster, Monster target, in Shot shot, HitBuffInfo hitBuffInfo,
        Vector2 startPos)
    {
        base.Init(tableInfo, caster, target, shot, hitBuffInfo, startPos);
        _startPos = startPos;
        _curTime = 0;
        var animLength = pEffect?.GetAnimLength() is > 0 and var length ? length : 1;
        // The shorter time wins: 6 units at speed 3 take 2 seconds, but a 1.5 second animation
        // cuts that to 1.5.
        _arriveTime = Math.Min(animLength, Vector2.Distance(startPos, target.GetPos(tableInfo._target_bone)) / tableInfo._speed);
    }

    protected override void Fly(Vector2 aimPos, double deltaTime)
    {
        _curTime += deltaTime;
        // Returning here also keeps an arrival time of 0 out of the division below.
        if (_arriveTime <= _curTime)
        {
            Hit();
            return;
        }

        SetPos(Vector2.Lerp(_startPos, aimPos, (float)(_curTime / _arriveTime)));
        SetAngle(AngleOf(aimPos - _startPos));
    }

    protected override void OnAnimComplete()
    {
        Hit();
        Despawn();
    }
}
