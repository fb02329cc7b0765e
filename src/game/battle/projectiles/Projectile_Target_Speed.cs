/*
 * Steers afresh each frame towards where the monster is now, and hits once the next step would
 * overshoot.
 */
namespace Zelk.Game;

/// <summary>Homes in on its monster at a steady speed.</summary>
public class Projectile_Target_Speed : Projectile_Target
{
    protected override void Fly(Vector2 aimPos, double deltaTime)
    {
        var way = aimPos - GetPos();
        var step = (float)(_tableInfo._speed * deltaTime);
        // Comparing squares saves a root. Past this test a positive step means way is not zero, so
        // Normalize is defined.
        if (step * step > way.LengthSquared())
        {
            Hit();
            Despawn();
        }
        else if (step > 0)
        {
            SetAngle(AngleOf(way));
            SetPos(GetPos() + Vector2.Normalize(way) * step);
        }
    }
}
