namespace Zelk.Game;

/// <summary>A fan of shots at several monsters, starting along the line between the guardian's two muzzles.</summary>
public sealed class Character_Task_Tsunami_Skill : Character_Task_Skill
{
    protected override ETargetType pTargetType => pSlotTargetType;

    protected override int pTargetCount => pParams[0].RoundToInt();

    protected override void Fire(Monster target, Shot shot, float spread)
    {
        var startPos = Vector2.Lerp(pOwner.GetPos(EActorBoneType.Projectile_1), pOwner.GetPos(EActorBoneType.Projectile_2), spread);
        _managerProjectile.SpawnTsunami(pProjectileKey, pOwner, target, shot.IsInstaKill, shot.InstaKillBossDmgPercent, shot.IsCriAble,
            shot.LastDamageRate, startPos, shot.IsHitSound);
    }
}
