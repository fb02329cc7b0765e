/*
 * Builds the welcome guide from a single step, shown as number 0.
 */
namespace Zelk.UI;

public sealed class UICom_Tutorial_First : UICom_Tutorial_Guide
{
    protected internal override void BuildLayout(RectNode root) => Add<UICom_Tutorial_First_Step_00>();
}
