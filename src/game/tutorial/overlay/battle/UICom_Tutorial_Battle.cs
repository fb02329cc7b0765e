/*
 * Lists the steps of the battle guide, whose order here is the index that Show_Step takes: 0 asks
 * for guardians and 8 wishes good luck, while a number past the end shows nothing.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Battle : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root)
    {
        Add<UICom_Tutorial_Battle_Step_00>();
        Add<UICom_Tutorial_Battle_Step_01>();
        Add<UICom_Tutorial_Battle_Step_02>();
        Add<UICom_Tutorial_Battle_Step_03>();
        Add<UICom_Tutorial_Battle_Step_04>();
        Add<UICom_Tutorial_Battle_Step_05>();
        Add<UICom_Tutorial_Battle_Step_06>();
        Add<UICom_Tutorial_Battle_Step_07>();
        Add<UICom_Tutorial_Battle_Step_08>();
    }
}
