namespace Zelk;

/// <summary>A range of ranks and its reward.</summary>
public sealed class UICom_Rank_Boss_SeasonTip_Slot : UICom_Base
{
    private Image _imgRankIcon = null!;
    private Label _textRank = null!;
    private Label _textRankRangeMin = null!;
    private Label _textRankRangeMax = null!;
    private Node _gbjRankCenter = null!;
    private Label _textReward = null!;

    /// <summary>
    /// A row covers the ranks after the previous row's, up to its own, and says so as a range even where that is one rank; only the
    /// first row shows its rank alone.
    /// </summary>
    public void Init(_125_modBoss_rankReward.Values tableInfoCur, _125_modBoss_rankReward.Values? tableInfoPrev)
    {
        int first = (tableInfoPrev?._rank ?? 0) + 1;
        bool isRange = tableInfoPrev is not null;
        string last = Manager_Table.GetRankText(tableInfoCur._rank);
        _textRank.Text = isRange ? "" : last;
        _textRankRangeMin.Text = isRange ? Manager_Table.GetRankText(first) : "";
        _textRankRangeMax.Text = isRange ? last : "";
        _gbjRankCenter.SetActive(isRange);
        _imgRankIcon.Sprite = Manager_Resource.pInstance.GetRankIcon(first, ESizeType.Middle);
        _textReward.Text = $"{tableInfoCur._reward:#,##0}";
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Sized(0, 162).Card();
        _imgRankIcon = card.Picture().At(Anchor.Left, 24, 0, 130, 130);
        RectNode ranks = card.Group("Ranks").Fill(170, 20, 350, 20);
        _textRank = ranks.Heading().OneLine();
        _textRankRangeMin = ranks.Strong().AlignRight().OneLine().Cell(0, 2, gap: 60);
        _gbjRankCenter = ranks.Strong().Showing("~").Sized(60, 70).Node;
        _textRankRangeMax = ranks.Strong().AlignLeft().OneLine().Cell(1, 2, gap: 60);
        _textReward = card.Pill().At(Anchor.Right, 30, 0, 300, 100).Amount("ruby", 72).Text;
    }
}
