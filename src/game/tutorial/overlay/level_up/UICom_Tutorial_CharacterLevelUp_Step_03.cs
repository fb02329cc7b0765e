/*
 * Leads to the trade button, pointing again after the base has, because the guided place is looked
 * up at each showing but the script is built once.
 */
using Zelk.Tutorial;

namespace Zelk.UI;

public sealed class UICom_Tutorial_CharacterLevelUp_Step_03 : UICom_Tutorial_Step
{
    private static readonly Target Trade = new(EPanelType.GuardianDetail, "Trade");

    protected override Script pScript { get; } = new(TutorialTexts.Trade, -620, Trade);

    public override void Show(Action? onBtn)
    {
        base.Show(onBtn);
        _finger.Point(EHandPose.FromAbove, Trade, Target.FormationPlace(GuidedGuardian.FindPlaceToMark()), Target.GuardianTab);
    }
}
