/*
 * Points out the level-up button from above and ends with OK, not with a level-up.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_CharacterLevelUp_Step_05 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.LevelUp, -400, new Target(EPanelType.GuardianDetail, "LevelUp"))
    {
        _hand = EHandPose.FromAbove,
        _hasOk = true,
    };
}
