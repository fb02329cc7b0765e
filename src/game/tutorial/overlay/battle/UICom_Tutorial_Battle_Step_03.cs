/*
 * Confirms the merge with words and an OK button, pointing at nothing.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_03 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.Merged, AboveBoard) { _hasOk = true };
}
