namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_06 : UICom_Tutorial_Step
{
    // From above: a hand from below would lie over the cost under the card, which is half of what this step explains.
    protected override Script pScript { get; } = new(TutorialTexts.SkillDetail, -320, new Target(EPanelType.CommanderSkillDetail, "Card"))
    {
        _hand = EHandPose.FromAbove,
        _hasOk = true,
    };
}
