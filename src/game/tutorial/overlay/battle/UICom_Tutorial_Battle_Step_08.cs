/*
 * Closes the battle guide with a good-luck text that points at no target.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_08 : UICom_Tutorial_Step
{
    protected override Script pScript { get; } = new(TutorialTexts.GoodLuck, AboveBoard) { _hasOk = true };
}
