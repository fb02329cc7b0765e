/*
 * Fills one row of the rates table with grade, name and chance. The caller decides whether the row
 * has a striped back, and Init writes all the texts anew, so a reused row keeps nothing of its
 * last guardian.
 */
namespace Zelk;

/// <summary>One guardian's chance.</summary>
public sealed class UICom_Shop_Character_ProbabilityTable_Slot : UICom_Base
{
    private Box _imgBack = null!;
    private Label _textGrade = null!;
    private Label _textName = null!;
    private Label _textProbability = null!;

    /// <param name="probability">In percent; it is cut, not rounded, at the third decimal.</param>
    public void Init(bool isShowBackImg, EGradeType gradeType, int nameTableKey, decimal probability)
    {
        // The chance is floored before it is formatted, because F3 alone would round: 1.2346
        // becomes 1234.6, then 1234, and shows as 1.234%, not 1.235%.
        _imgBack.Enabled = isShowBackImg;
        (_textName.Text, _textProbability.Text) = (UIText.Of(nameTableKey), $"{decimal.Floor(probability * 1000) / 1000:F3}%");
        _textGrade.Color = Theme.Of(gradeType);
        // Any grade without a case of its own is worded as Normal.
        _textGrade.Text = UIText.Of(gradeType switch
        {
            EGradeType.Legend => ShopTexts.GradeLegend,
            EGradeType.Epic => ShopTexts.GradeEpic,
            EGradeType.Rare => ShopTexts.GradeRare,
            EGradeType.Magic => ShopTexts.GradeMagic,
            _ => ShopTexts.GradeNormal,
        });
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _imgBack = root.Sized(0, 84).Stripe();
        _textGrade = root.Strong().AlignLeft().OneLine().Left(30, 340);
        _textName = root.Body().AlignLeft().OneLine().Fill(390, 0, 290, 0);
        _textProbability = root.Body().Tinted(Theme.Number).AlignRight().Right(30, 250);
    }
}
