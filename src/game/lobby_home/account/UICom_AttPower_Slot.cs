/*
 * Shows a title beside its value over an optional stripe; the caller passes finished texts and
 * decides which lines are striped.
 */
namespace Zelk;

/// <summary>One line of the bonus list.</summary>
public sealed class UICom_AttPower_Slot : UICom_Base
{
    private Node _gbjBack = null!;
    private Label _textTitle = null!;
    private Label _textValue = null!;

    public void Init(bool isShowBack, string strTitle, string strValue)
    {
        // Set both ways on each call, so a slot used again does not keep its earlier stripe.
        _gbjBack.SetActive(isShowBack);
        (_textTitle.Text, _textValue.Text) = (strTitle, strValue);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Sized(0, 100);
        _gbjBack = root.Stripe().Node;
        _textTitle = root.Body().AlignLeft().Fill(30, 0, 300, 0);
        _textValue = root.Strong().Tinted(Theme.Number).AlignRight().OneLine().Right(30, 260);
    }
}
