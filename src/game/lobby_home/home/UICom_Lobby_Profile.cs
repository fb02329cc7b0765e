/*
 * Shows the player's name, level, experience, rank and attack power on a strip that opens the
 * account panel when pressed. Refresh() reads everything anew from GlobalData and the managers,
 * and keeps no copy. The lobby calls OnShow() and OnHide() in pairs; between them, a change of
 * experience or name triggers another Refresh().
 */
namespace Zelk;

/// <summary>The player at a glance: rank, name, level and attack power. It opens the account panel.</summary>
public sealed class UICom_Lobby_Profile : UICom_Base
{
    private const int ShortPowerFrom = 100000;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button _btn = null!;
    private Label _textName = null!;
    private Label _textLevel = null!;
    private Slider _sliderExp = null!;
    private Image _imgStageRankIcon = null!;
    private Label _textStageRank_1 = null!;
    private Label _textStageRank_2 = null!;
    private Label _textStageRank_New = null!;
    private Label _textAttPower = null!;

    public void OnShow()
    {
        // OnEvent is generic, so one method serves both message types; each subscription here
        // needs its counterpart in OnHide().
        Tracker<OnChangedPlayerExp>.Subscribe(OnEvent);
        Tracker<OnChangedPlayerName>.Subscribe(OnEvent);
        // Catches up on whatever changed while the strip was not subscribed.
        Refresh();
    }

    public void OnHide()
    {
        Tracker<OnChangedPlayerExp>.Unsubscribe(OnEvent);
        Tracker<OnChangedPlayerName>.Unsubscribe(OnEvent);
    }

    public void Refresh()
    {
        _textName.Text = _globalData.pPlayerName;
        _textLevel.Text = $"Lv {_globalData.pLevel}";
        // The progress is worked out from the experience and the level together, so both must be
        // current when this runs.
        _sliderExp.Value = _113_accountLevel.GetProgress(_globalData.pExp, _globalData.pLevel);

        int rank = _globalData.pDataStage.pRankInfo_My._rank;
        _imgStageRankIcon.Sprite = Manager_Resource.pInstance.GetRankIcon(rank, ESizeType.Middle);
        // Just one of the three labels is visible: the unranked tag for 0 or below, the large
        // heading for 1 to 9, and the smaller tag from 10 on, where the number has two digits or
        // more. Rank 7 uses the heading, rank 10 the tag.
        _textStageRank_New.Node.SetActive(rank <= 0);
        _textStageRank_1.Node.SetActive(rank is > 0 and < 10);
        _textStageRank_2.Node.SetActive(rank >= 10);
        // Both labels get the number, since the switches above already decide which of them is
        // seen.
        _textStageRank_1.Text = _textStageRank_2.Text = $"{rank}";
        _textAttPower.Text = UIText.Amount(Manager_GlobalStatus.pInstance.CalculateTotalAttPower(), ShortPowerFrom);
    }

    public void OnBtn()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Account);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        FaceButton button = root.Pressable();
        Box strip = button.Box(Theme.Panel with { Radius = Theme.Corner });
        _btn = button;
        // The three rank labels are children of this picture, so they stay on the icon wherever it
        // is placed.
        _imgStageRankIcon = strip.Picture().At(Anchor.Left, 16, 0, 170, 170);
        _textStageRank_1 = _imgStageRankIcon.Heading().OneLine();
        _textStageRank_2 = _imgStageRankIcon.Tag().OneLine();
        _textStageRank_New = _imgStageRankIcon.Tag(HomeTexts.Unranked).OneLine();

        _textName = strip.Strong().Literal().AlignLeft().OneLine().Contained().At(Anchor.TopLeft, 200, 22, 480, 70);
        _textLevel = strip.Strong().Tinted(Theme.Number).AlignRight().OneLine().At(Anchor.TopRight, 36, 22, 180, 70);
        _sliderExp = strip.Bar(Tone.Other).At(Anchor.BottomLeft, 200, 34, 350, 48);
        strip.Icon("attack").At(Anchor.BottomLeft, 576, 24, 70, 70);
        _textAttPower = strip.Strong().AlignRight().OneLine().At(Anchor.BottomRight, 36, 24, 210, 70);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
    }

    /// <summary>
    /// The message's content is not used; any message leads to a full refresh from the current
    /// data.
    /// </summary>
    private void OnEvent<T>(T msg) => Refresh();
}
