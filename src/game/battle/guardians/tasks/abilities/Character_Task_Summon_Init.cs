namespace Zelk.Game;

/// <summary>Gives the guardian its way of merging: see <see cref="Buff_Summon"/>.</summary>
public sealed class Character_Task_Summon_Init : Character_Task
{
    protected override void OnSetUp() => SetAbility(EBuffType.Summon, pParams);
}
