namespace Zelk;

/// <summary>The tilted badge that says how much more an offer holds.</summary>
public sealed class UICom_Shop_Bonus : UICom_Base
{
    private Label _textBonusRate = null!;
    private Label _textBonusRuby = null!;

    /// <summary>A rate of 0 or less hides the badge.</summary>
    public void Init(int percent, int bonusRubies = 0)
    {
        Node.SetActive(percent > 0);
        _textBonusRate.Text = bonusRubies > 0 ? $"{percent}<size=44>%</size>" : $"{percent}<size=54>%</size>";
        _textBonusRuby.Text = bonusRubies > 0 ? $"+{bonusRubies:#,##0}" : UIText.Of(ShopTexts.Bonus);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box badge = root.At(Anchor.TopLeft, -10, -12, 210, 136).Turned(8).PassThrough().Plate(Tone.Danger);
        _textBonusRate = badge.Heading().OneLine().Top(4, 78, 10);
        _textBonusRuby = badge.Tag().OneLine().Bottom(10, 48, 10);
    }
}
