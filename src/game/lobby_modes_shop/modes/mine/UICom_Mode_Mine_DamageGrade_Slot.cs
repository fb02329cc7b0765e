/*
 * Shows one row of the mine's damage grades. The panel's Init call hands it a grade and the grade
 * above it, because the upper end of a range is not stored in the row but taken from its
 * neighbour.
 */
namespace Zelk.UI;

/// <summary>One damage grade: its emblem, its range and its gold.</summary>
public sealed class UICom_Mode_Mine_DamageGrade_Slot : UICom_Base
{
    private UICom_MineGrade _damageGrade = null!;
    private Label _textDamageRange = null!;
    private Label _textRewardGold = null!;

    public void Init(_126_modeMine_reward.Values tableInfo, _126_modeMine_reward.Values? tableInfoNext)
    {
        _damageGrade.Init(tableInfo);
        // Ranges do not overlap: the upper end is one below the next grade's damage, so rows at
        // 1,000 and 5,000 show 1,000 to 4,999. The last grade has no next row and reads as its
        // damage "or more".
        _textDamageRange.Text = tableInfoNext is null
            ? $"{tableInfo._damage:##,#0} {UIText.Of(ModeTexts.OrMore)}"
            : $"{tableInfo._damage:##,#0}  ~  {tableInfoNext._damage - 1:##,#0}";
        _textRewardGold.Text = UIText.Amount(tableInfo._gold);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Sized(0, 176).Card();
        _damageGrade = UICom_MineGrade.Build(card, 180).At(Anchor.Left, 10, 0, 180, 180);
        _textDamageRange = card.Strong().OneLine().Fill(200, 20, 330, 20);
        _textRewardGold = card.Pill().At(Anchor.Right, 24, 0, 290, 92).Amount("gold").Text;
    }
}
