using ZelkServer.Shared.Packets.Common;

namespace Zelk.UI;

/// <summary>One row of the season's top ranks. The first five wear a moving badge.</summary>
public sealed class UICom_Mode_Boss_RankReward_OtherInfo_Slot : UICom_Base
{
    private const int PodiumPlaces = 3;
    private const int AnimatedPlaces = 5;

    private Image _imgGradation = null!;
    private Image _imgRankIcon = null!;
    private RigGraphic _animRankIcon = null!;
    private Label _textRank = null!;
    private Label _textName = null!;
    private Label _textBossDamageReceived = null!;

    public void Init(ModeBossRankInfo rankInfo)
    {
        int rank = rankInfo.pRank;
        bool isOnPodium = rank is >= 1 and <= PodiumPlaces;
        bool isAnimated = rank is >= 1 and <= AnimatedPlaces;
        _imgGradation.Sprite = AssetStore.GetAtlas("RankRows")?[isOnPodium ? $"{rank}" : "Other"];
        _animRankIcon.Node.SetActive(isAnimated);
        _imgRankIcon.Node.SetActive(!isAnimated);
        if (isAnimated)
        {
            string clip = $"UIF_Rank_Season_{(isOnPodium ? $"{rank}" : "45")}st";
            _animRankIcon.Player.Play(clip + "_start", loop: false, () => _animRankIcon.Player.Play(clip + "_idle", loop: true));
        }
        else
        {
            _imgRankIcon.Sprite = Manager_Resource.pInstance.GetRankIcon(rank, ESizeType.Middle);
        }

        _textRank.Text = rank <= 0 ? UIText.Of(ModeTexts.NewRank) : Manager_Table.GetRankText(rank);
        _textName.Text = $"<b>Lv.{rankInfo.pPlayerLevel}</b> <color=#CBCBCB>{RichText.Escape(rankInfo.pPlayerName)}</color>";
        _textBossDamageReceived.Text =
            $"<size=36>{UIText.Of(ModeTexts.Damage)} : </size><color=#CC0001>{UIText.Amount(rankInfo.pBossDamageReceived)}</color>";
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _imgGradation = root.Sized(1280, 250).Picture();
        _imgRankIcon = root.Picture().At(Anchor.Left, 70, 0, 150, 150);
        _animRankIcon = root.Animation("UiRankBadge").At(Anchor.Left, 145, 0, 0, 0);
        _textRank = root.Heading().OneLine().Left(270, 240, 20);
        _textName = root.Strong().AlignLeft().OneLine().Fill(540, 30, 40, 136);

        // The number is written in a dark red, which needs a light ground.
        _textBossDamageReceived = root.Box(Theme.Knob).Fill(530, 128, 40, 38).Body().Tinted(Theme.Outline).OneLine().Fill(30, 0, 30, 0);
    }
}
