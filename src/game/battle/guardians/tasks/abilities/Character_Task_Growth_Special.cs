namespace Zelk.Game;

/// <summary>The guardian becomes any kind of the formation, a grade higher or with luck two.</summary>
public sealed class Character_Task_Growth_Special : Character_Task
{
    protected override void OnStart() =>
        TurnIntoAnyKind(pOwner.pMergeGrade + (ChanceCalculator.IsSuccess(pParams[1]) ? 2 : 1), "CharacterSpawn_Grow_2", "CharacterGradeUp");

    protected override TreeStatus OnUpdate() => TreeStatus.Failure;
}
