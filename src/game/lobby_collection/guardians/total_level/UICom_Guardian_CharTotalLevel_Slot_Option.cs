namespace Zelk;

/// <summary>One threshold of the total level with its bonus, lit once it is reached.</summary>
public sealed class UICom_Guardian_CharTotalLevel_Slot_Option : UICom_Base
{
    private Node _gbjActived = null!;
    private Node _gbjDeactived = null!;
    private Label _textNeedTotalLevel = null!;
    private Label _textDesc = null!;

    public void Init(bool isActive, int needTotalLevel, string strDesc)
    {
        _gbjActived.SetActive(isActive);
        _gbjDeactived.SetActive(!isActive);
        _textNeedTotalLevel.Text = $"Lv.{needTotalLevel}";
        (_textDesc.Text, _textDesc.Color) = (strDesc, isActive ? Theme.Text : Theme.Quiet);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Sized(1160, 130);
        _gbjActived = Look(Theme.Card, Tone.Main, "check");
        _gbjDeactived = Look(Theme.Well, Tone.Muted, "lock");
        _textNeedTotalLevel = root.Strong().OneLine().Left(30, 210);
        _textDesc = root.Body().AlignLeft().Fill(280, 8, 120, 8);

        Node Look(BoxStyle ground, Tone badge, string icon)
        {
            Box box = root.Box(ground);
            box.Plate(badge).Left(20, 230, 22);
            box.Icon(icon).At(Anchor.Right, 28, 0, 72, 72);
            return box.Node;
        }
    }
}
