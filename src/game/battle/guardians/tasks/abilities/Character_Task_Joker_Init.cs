namespace Zelk.Game;

/// <summary>Gives the guardian its way of merging: see <see cref="Buff_Joker"/>.</summary>
public sealed class Character_Task_Joker_Init : Character_Task
{
    protected override void OnSetUp() => SetAbility(EBuffType.Joker, pParams);
}
