namespace Zelk.Game;

/// <summary>Gives the guardian its share of extra CP, which grows with its grade.</summary>
public sealed class Character_Task_Sunshine_Init : Character_Task
{
    protected override void OnStart() => SetAbility(EBuffType.Sunshine, [pParams[0] * pOwner.pMergeGrade]);
}
