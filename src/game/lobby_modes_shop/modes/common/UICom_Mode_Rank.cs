namespace Zelk.UI;

/// <summary>The player's place in a mode's ranking, as a tile that is pressed to see it.</summary>
public sealed class UICom_Mode_Rank : UICom_Base
{
    private Image _imgRankIcon = null!;
    private Label _textRank = null!;

    public Button pBtn { get; private set; } = null!;

    public void Init(int rank)
    {
        _imgRankIcon.Sprite = Manager_Resource.pInstance.GetRankIcon(rank, ESizeType.Big);
        _textRank.Text = rank <= 0 ? UIText.Of(ModeTexts.Unranked) : Manager_Table.GetRankText(rank);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Fill().Pressable().Named("Rank");
        (_imgRankIcon, _textRank) = button.Stat(null, ModeTexts.Rank);
        button.Icon("search").At(Anchor.TopRight, -6, -14, 64, 64);
        pBtn = button;
    }
}
