namespace Zelk.Game;

/// <summary>Gives the guardian its way of merging: see <see cref="Buff_RainbowType"/>.</summary>
public sealed class Character_Task_RainbowType_Init : Character_Task
{
    protected override void OnSetUp() => SetAbility(EBuffType.RainbowType, pParams);
}
