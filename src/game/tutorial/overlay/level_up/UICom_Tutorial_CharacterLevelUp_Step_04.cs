namespace Zelk.UI;

public sealed class UICom_Tutorial_CharacterLevelUp_Step_04 : UICom_Tutorial_Step
{
    // From above: a hand from below would lie over the price, which is what the box asks the player to agree to.
    protected override Script pScript { get; } = new(0, 0, new Target(EPanelType.PriceBox, "Confirm")) { _hand = EHandPose.FromAbove };
}
