namespace Zelk.Game;

/// <summary>The comet, after which its timer starts again.</summary>
public sealed class Character_Task_Comet_Skill() : Character_Task_AreaSkill("AttRange_Comet")
{
    protected override void OnProjectile()
    {
        var comet = (Character_AI_Data_Comet)pOwner._aiData;
        comet.pRemainSkillTime = comet.pMaxSkillTime;
        base.OnProjectile();
    }
}
