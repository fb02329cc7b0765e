/*
 * Works out the damage of a poison pulse when the shot is fired and sends it along with the
 * projectile.
 */
namespace Zelk.Game;

/// <summary>Every shot poisons. Parameters: the damage rate of a pulse, the number of pulses.</summary>
public sealed class Character_Task_Nymph_Skill : Character_Task_Skill
{
    protected override void Fire(Monster target, Shot shot, float spread)
    {
        // The pulse is calculated as never critical.
        Manager_Hit.pInstance.CalculateDamage(pOwner._status, target._uniqueKey, false, 0, 0, pParams[0], out var pulseDamage, out _);
        var poisonParams = ArrayPool<double>.ClaimWithExactLength(3);
        (poisonParams[0], poisonParams[1], poisonParams[2]) = (pulseDamage, pParams[1], pOwner.pTableInfo._key);
        var poison = new HitBuffInfo(EBuffType.Poison, poisonParams, isParamsPooled: true);
        if (_managerProjectile.Spawn(pProjectileKey, pOwner, target, shot, poison) == null)
        {
            // No projectile carries the buff, so the borrowed array goes back here.
            poison.Release();
        }
    }
}
