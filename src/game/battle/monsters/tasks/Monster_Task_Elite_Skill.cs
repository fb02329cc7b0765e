namespace Zelk.Game;

/// <summary>Summons devils all over the lane.</summary>
public sealed class Monster_Task_Elite_Skill : Monster_Task_Skill
{
    protected override void OnProjectile() =>
        Manager_Entity_Monster.pInstance.SpawnsWithEliteSummon(pCountParam.RoundToInt(), pOwner._wave, pSummonHp);
}
