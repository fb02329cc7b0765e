namespace Zelk.Game;

/// <summary>Gives the guardian its way of merging: see <see cref="Buff_CriticalType"/>.</summary>
public sealed class Character_Task_CriticalType_Init : Character_Task
{
    protected override void OnSetUp() => SetAbility(EBuffType.CriticalType, pParams);
}
