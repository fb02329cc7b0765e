namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_06 : UICom_Tutorial_Step
{
    // From above: a hand from below would lie over the cost under the card, which is half of what this step explains. The back key
    // closes the card, and then the hand leads back to it through the list, which the step keeps open and so must not wait under.
    protected override Script pScript { get; } = new(
        TutorialTexts.SkillDetail, -320, new Target(EPanelType.CommanderSkillDetail, "Card"), Target.SkillRow, Target.SkillBook)
    {
        _hand = EHandPose.FromAbove,
        _hasOk = true,
    };
}
