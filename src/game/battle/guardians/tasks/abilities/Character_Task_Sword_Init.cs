namespace Zelk.Game;

/// <summary>Sets one blade for each grade circling the guardian, evenly spaced.</summary>
public sealed class Character_Task_Sword_Init : Character_Task
{
    protected override void OnStart()
    {
        var row = _108_projectile.GetItem(pOwner.pSkillTableInfo._projectile[0]);
        double firstAngle = Draw.Angle();
        for (var i = 0; i < pOwner.pMergeGrade; i++)
        {
            Manager_Entity_Projectile.pInstance.SpawnSword(row, pOwner, firstAngle + 360.0 / pOwner.pMergeGrade * i);
        }
    }
}
