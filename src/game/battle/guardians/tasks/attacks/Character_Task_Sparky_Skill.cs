namespace Zelk.Game;

/// <summary>The shot splashes, over one more monster for each grade. Parameters: the damage rate, the monsters hit at grade 1.</summary>
public sealed class Character_Task_Sparky_Skill : Character_Task_Skill
{
    protected override double GetDamageRate(Monster target) => pParams[0];

    protected override void Fire(Monster target, Shot shot, float spread) =>
        _managerProjectile.Spawn_Target_Speed_Area(pProjectileKey, pOwner, target, shot, default,
            pOwner.pMergeGrade + pParams[1].RoundToInt() - 1);
}
