namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_01 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Merge, AboveBoard) { _hasOk = true };
}
