/*
 * Shows a step either as its number or as a check mark: Init and Check each switch one face on and
 * the other off.
 */
namespace Zelk.UI;

/// <summary>One numbered step of the mine's opening picks.</summary>
public sealed class UICom_TacticalCardForMine_NumInfo : UICom_Base
{
    private Node _gbjNormal = null!;
    private Node _gbjChecked = null!;
    private Label _textNum = null!;

    /// <summary>
    /// Also undoes an earlier Check, so a step can be used again.
    /// </summary>
    public void Init(int num)
    {
        _gbjNormal.SetActive(true);
        _gbjChecked.SetActive(false);
        _textNum.Text = $"{num}";
    }

    public void Check()
    {
        _gbjNormal.SetActive(false);
        _gbjChecked.SetActive(true);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _gbjNormal = root.Sized(104, 104).Box(Theme.Pill with { Edge = 5, EdgeColor = Theme.Edge }).Node;
        _textNum = _gbjNormal.Heading().OneLine();
        // Built on the root, because a child of the normal face would vanish with it.
        _gbjChecked = root.Box(Theme.Knob).Node;
        _gbjChecked.Icon("check").Fill(14);
    }
}
