namespace Zelk.Game;

/// <summary>Gives the guardian its way of merging: see <see cref="Buff_SpeedType"/>.</summary>
public sealed class Character_Task_SpeedType_Init : Character_Task
{
    protected override void OnSetUp() => SetAbility(EBuffType.SpeedType, pParams);
}
