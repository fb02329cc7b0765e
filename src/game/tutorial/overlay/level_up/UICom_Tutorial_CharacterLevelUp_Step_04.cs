namespace Zelk.UI;

public sealed class UICom_Tutorial_CharacterLevelUp_Step_04 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(0, 0, new Target(EPanelType.PriceBox, "Confirm"));
}
