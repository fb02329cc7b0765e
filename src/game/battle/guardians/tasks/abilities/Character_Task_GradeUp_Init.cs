namespace Zelk.Game;

/// <summary>Gives the guardian its way of merging: see <see cref="Buff_GradeUp"/>.</summary>
public sealed class Character_Task_GradeUp_Init : Character_Task
{
    protected override void OnSetUp() => SetAbility(EBuffType.GradeUp, pParams);
}
