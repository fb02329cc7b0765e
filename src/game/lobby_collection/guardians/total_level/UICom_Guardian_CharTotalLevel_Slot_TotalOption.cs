/*
 * Shows one summed bonus as a line with a star, in a bright or a quiet look, of which Init
 * switches on exactly one.
 */
namespace Zelk;

/// <summary>One kind of bonus that the total level has unlocked.</summary>
public sealed class UICom_Guardian_CharTotalLevel_Slot_TotalOption : UICom_Base
{
    private Node _gbjActived = null!;
    private Node _gbjDeactived = null!;
    private Label[] _textDescs = null!;

    public void Init(bool isActive, string strDesc)
    {
        _gbjActived.SetActive(isActive);
        _gbjDeactived.SetActive(!isActive);
        // The hidden look gets the text as well, so either one is up to date whichever is switched
        // on.
        Array.ForEach(_textDescs, text => text.Text = strDesc);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Sized(1140, 68);
        (_gbjActived, Label active) = Look(Theme.Good, Color.White);
        (_gbjDeactived, Label inactive) = Look(Theme.Quiet, Theme.Dimmed);
        _textDescs = [active, inactive];

        (Node, Label) Look(Color textColor, Color starColor)
        {
            // The star and the text share this group, so switching its node shows or hides the
            // whole line.
            RectNode look = root.Group();
            look.Icon("star").Tinted(starColor).At(Anchor.Left, 10, 0, 52, 52);
            return (look, look.Body().Tinted(textColor).AlignLeft().OneLine().Fill(84, 0, 0, 0));
        }
    }
}
