namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle_Step_01 : UICom_Tutorial_Step
{
    // The player may merge at once instead of reading on, and the two guardians to merge can stand anywhere on the board.
    protected override Script pScript { get; } = new(TutorialTexts.Merge, BelowBoard) { _hasOk = true };
}
