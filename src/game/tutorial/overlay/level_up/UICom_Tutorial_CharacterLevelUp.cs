/*
 * Builds the level-up guide from six steps, added in the order of the numbers 0 to 5 that the
 * TutorialState_CharacterLevelUp states pass to Show_Step.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_CharacterLevelUp : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root)
    {
        Add<UICom_Tutorial_CharacterLevelUp_Step_00>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_01>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_02>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_03>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_04>();
        Add<UICom_Tutorial_CharacterLevelUp_Step_05>();
    }
}
