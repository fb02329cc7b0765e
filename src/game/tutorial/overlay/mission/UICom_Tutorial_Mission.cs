/*
 * Builds the mission guide from three steps, numbered as the TutorialState_Mission states show
 * them.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_Mission : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root)
    {
        Add<UICom_Tutorial_Mission_Step_00>();
        Add<UICom_Tutorial_Mission_Step_01>();
        Add<UICom_Tutorial_Mission_Step_02>();
    }
}
