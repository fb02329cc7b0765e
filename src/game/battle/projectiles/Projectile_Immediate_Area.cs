/*
 * Does its whole work inside Init: it launches on the target's position, takes the blast circle
 * from the effect, and aims and queues a hit for each live monster touching it.
 */
namespace Zelk.Game;

/// <summary>Hits every monster around its target at once, and stays until its animation is over.</summary>
public sealed class Projectile_Immediate_Area : Projectile
{
    public void Init(_108_projectile.Values tableInfo, Character caster, Monster target, in Shot shot)
    {
        Launch(tableInfo, caster, target.GetPos(), 0);
        BattleSound.Play(tableInfo._effect_create_sound);
        if (pEffect is not { } effect)
        {
            // Without an effect there is no circle to test and no animation whose end would
            // despawn it.
            Despawn();
            return;
        }

        var area = effect.GetColliderCircle();
        var isHitSound = shot.IsHitSound;
        foreach (var monster in Manager_Map.pInstance.pMonsters)
        {
            if (monster.IsLive() && monster.GetCollider().Intersects(area))
            {
                var (damage, isCri) = Aim(caster, monster, shot);
                QueueHit(monster._uniqueKey, damage, isCri, isHitSound);
                // Only the first monster hit makes the sound.
                isHitSound = false;
            }
        }
    }

    protected override void OnAnimComplete() => Despawn();
}
