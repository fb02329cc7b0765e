namespace Zelk;

/// <summary>One kind of bonus that the total level has unlocked.</summary>
public sealed class UICom_Guardian_CharTotalLevel_Slot_TotalOption : UICom_Base
{
    private Label _textDesc = null!;

    public void Init(string strDesc) => _textDesc.Text = strDesc;

    protected internal override void BuildLayout(RectNode root)
    {
        root.Sized(1140, 68).Icon("star").At(Anchor.Left, 10, 0, 52, 52);
        _textDesc = root.Body().Tinted(Theme.Good).AlignLeft().OneLine().Fill(84, 0, 0, 0);
    }
}
