/*
 * Shows one threshold in either of two complete looks that share the same place, one lit and one
 * locked. BuildLayout makes both through the local function Look, and Init writes the texts into
 * both and switches exactly one on. A reused row therefore needs nothing but another Init.
 */
namespace Zelk;

/// <summary>One threshold of the total level with its bonus, lit once it is reached.</summary>
public sealed class UICom_Guardian_CharTotalLevel_Slot_Option : UICom_Base
{
    private Node _gbjActived = null!;
    private Node _gbjDeactived = null!;
    private Label[] _textNeedTotalLevels = null!;
    private Label[] _textDescs = null!;

    public void Init(bool isActive, int needTotalLevel, string strDesc)
    {
        _gbjActived.SetActive(isActive);
        _gbjDeactived.SetActive(!isActive);
        Array.ForEach(_textNeedTotalLevels, text => text.Text = $"Lv.{needTotalLevel}");
        Array.ForEach(_textDescs, text => text.Text = strDesc);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Sized(1160, 130);
        (_gbjActived, Label activeLevel, Label activeDesc) = Look(Theme.Card, Tone.Main, "check", Theme.Text);
        (_gbjDeactived, Label lockedLevel, Label lockedDesc) = Look(Theme.Well, Tone.Muted, "lock", Theme.Quiet);
        (_textNeedTotalLevels, _textDescs) = ([activeLevel, lockedLevel], [activeDesc, lockedDesc]);

        (Node, Label, Label) Look(BoxStyle ground, Tone badge, string icon, Color descColor)
        {
            Box box = root.Box(ground);
            box.Plate(badge).Left(20, 230, 22);
            box.Icon(icon).At(Anchor.Right, 28, 0, 72, 72);
            Label level = box.Strong().OneLine().Left(30, 210);
            Label desc = box.Body().Tinted(descColor).AlignLeft().Fill(280, 8, 120, 8);
            // The node is for switching, the labels are for text. Both labels have the same type,
            // so swapping them would still compile but would put the level where the description
            // belongs.
            return (box.Node, level, desc);
        }
    }
}
