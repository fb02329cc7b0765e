/*
 * Calls one elite with the boss's own wave, which decides the CP it pays.
 */
namespace Zelk.Game;

/// <summary>Summons an elite.</summary>
public sealed class Monster_Task_BossSummon_Skill : Monster_Task_Skill
{
    protected override void OnProjectile()
    {
        Manager_Entity_Monster.pInstance.SpawnsEliteWithBoss(pOwner._wave, pSummonHp);
        Sound.Play("BossSkill_Summon");
    }
}
