namespace Zelk;

/// <summary>A row of any ranking: the badge, the rank and the player. Each board's row adds its score.</summary>
public abstract class UICom_Rank_Slot_Base : UICom_Base
{
    private const int LastPodiumRank = 3;
    private const int LastAnimatedRank = 5;

    /// <summary>The backgrounds of the podium's three ranks, and of all others.</summary>
    private Sprite?[] _sprGradations = null!;
    private Image _imgGradation = null!;
    private Image _imgRankIcon = null!;
    private RigGraphic _animRankIcon = null!;
    private Label _textRank = null!;
    private Label _textName = null!;
    private int _rank;

    /// <summary>How a player's name is set in a row, the smallest of the places where names stand side by side and are told apart.</summary>
    public static TextStyle pNameStyle => Theme.Strong;

    private bool pIsAnimated => _rank is >= 1 and <= LastAnimatedRank;

    private string pClipStem => $"UIF_Rank_Season_{(_rank <= LastPodiumRank ? _rank : 45)}st";

    public void Init(int rank, string playerName, int playerLevel)
    {
        _rank = rank;
        _imgGradation.Sprite = rank is >= 1 and <= LastPodiumRank ? _sprGradations[rank - 1] : _sprGradations[^1];
        _imgRankIcon.Node.SetActive(!pIsAnimated);
        _animRankIcon.Node.SetActive(pIsAnimated);
        if (pIsAnimated)
        {
            PlayIdleAnim();
        }
        else
        {
            _imgRankIcon.Sprite = Manager_Resource.pInstance.GetRankIcon(rank, ESizeType.Middle);
        }

        _textRank.Text = rank <= 0 ? UIText.Of(RankTexts.NoRank) : Manager_Table.GetRankText(rank);
        _textName.Text = $"<b>Lv.{playerLevel}</b> <color=#CBCBCB>{RichText.Isolate(playerName)}</color>";
    }

    public void PlayStartAnim()
    {
        if (pIsAnimated)
        {
            _animRankIcon.Player.Play(pClipStem + "_start", loop: false, PlayIdleAnim);
        }
    }

    protected internal sealed override void BuildLayout(RectNode root)
    {
        _sprGradations = Array.ConvertAll(["1", "2", "3", "Other"], name => AssetStore.GetAtlas("RankRows")?[name]);
        _imgGradation = root.Sized(1308, 200).Picture();
        _imgGradation.KeepAspect = false;
        _imgRankIcon = root.Picture().At(Anchor.Left, 45, 0, 150, 150);
        _animRankIcon = root.Animation("UiRankBadge").At(Anchor.Left, 120, 0, 0, 0).Scaled(0.85f);
        _textRank = root.Heading().OneLine().Left(230, 230, 20);
        _textName = root.Text(pNameStyle).AlignLeft().OneLine().Contained().Fill(500, 20, 30, 104);
        BuildScore(root.Group("Score").Fill(480, 100, 30, 28));
    }

    /// <summary>Fills the strip under the name, about 800 x 72.</summary>
    protected abstract void BuildScore(RectNode strip);

    private void PlayIdleAnim() => _animRankIcon.Player.Play(pClipStem + "_idle", loop: true);
}
