/*
 * Fills the profile card from the global data each time it opens. Show draws the name, experience
 * and records once, and while the card is open only a name change draws anything again, through
 * the OnChangedPlayerName event. Show and Hide are a pair: what one subscribes and starts, the
 * other ends. The two detail buttons open further panels through Manager_UI and leave this one as
 * it is.
 */
namespace Zelk;

/// <summary>The player's profile card.</summary>
[Panel(EPanelType.Account)]
public sealed partial class UIPanel_Account : UIPanel_Base
{
    private const int PowerThreshold = 100000;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private Button _btnNameChange = null!;
    private Button _btnAttPowerDetail = null!;
    private Label _textPlayerName = null!;
    private Label _textExp = null!;
    private Slider _sliderExp = null!;
    private Image _imgStageRankIcon = null!;
    private Label _textStageRank = null!;
    private UICom_FanBtn _comFanBtn = null!;
    private UICom_FanInfo _popupFanInfo = null!;
    private Label _textAttPower = null!;
    private Label _textCharacterTotalLevel = null!;
    private Label _textLastClearStageNum = null!;
    private Label _textTotalStageClearCount = null!;
    private Label _textTotalStaminaUseCount = null!;
    private Label _textpModeBossDamage = null!;
    private Label _textpModeMineDamage = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Done only after the base class has agreed to show, just as Hide unsubscribes only after
        // the base has agreed to hide, so that the two stay matched.
        Tracker<OnChangedPlayerName>.Subscribe(OnEvent);
        _comFanBtn.OnShow();
        DrawName();
        DrawExp();
        DrawRecords();
        // Closes the fan details, which may still be open from the last visit.
        _popupFanInfo.Hide();
        _comFanBtn.Refresh();
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnChangedPlayerName>.Unsubscribe(OnEvent);
        _comFanBtn.OnHide();
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnNameChange.Clicked += OnBtnNameChange;
        _btnAttPowerDetail.Clicked += OnBtnAttPowerDetail;
    }

    private static void OnBtnNameChange()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Account_NameChange);
    }

    private static void OnBtnAttPowerDetail()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.AttPower);
    }

    /// <summary>
    /// Zero or less counts as no record, and the colour follows the same test as the text.
    /// </summary>
    private static void DrawBestDamage(Label label, long damage)
    {
        label.Text = damage > 0 ? UIText.Amount(damage, PowerThreshold) : UIText.Of(AccountTexts.NoRecord);
        label.Color = GlobalColors.HexToColor(damage > 0 ? "004ECC" : "444444");
    }

    private void OnEvent(OnChangedPlayerName msg) => DrawName();

    private void DrawName() => _textPlayerName.Text = $"Lv.{_globalData.pLevel} {_globalData.pPlayerName}";

    /// <summary>
    /// The text counts from the start of the current level. If that level begins at 1000 and the
    /// next at 1500, a total of 1200 reads 200 / 500.
    /// </summary>
    private void DrawExp()
    {
        long floor = _113_accountLevel.Require(_globalData.pLevel)._accumulatedExp;
        long earned = _globalData.pExp - floor;
        // At the highest level there is no next row, so the null carries through the subtraction
        // and only the earned amount is shown.
        long? needed = _113_accountLevel.GetItem(_globalData.pLevel + 1)?._accumulatedExp - floor;
        _textExp.Text = needed is null ? $"{earned}" : $"{earned} / {needed}";
        // Takes the total experience and not the earned part, since the level is passed along with
        // it.
        _sliderExp.Value = _113_accountLevel.GetProgress(_globalData.pExp, _globalData.pLevel);
    }

    /// <summary>
    /// Runs only from Show, so values that change while the card is open appear the next time it is
    /// opened.
    /// </summary>
    private void DrawRecords()
    {
        GlobalData_Stage stages = _globalData.pDataStage;
        // A rank of zero or less means unranked: the label says so, while the icon is looked up
        // with the number as it is.
        int rank = stages.pRankInfo_My._rank;
        _imgStageRankIcon.Sprite = Manager_Resource.pInstance.GetRankIcon(rank, ESizeType.Big);
        _textStageRank.Text = rank > 0 ? UIText.Of(AccountTexts.Rank, rank) : UIText.Of(AccountTexts.Unranked);
        _textAttPower.Text = UIText.Amount(Manager_GlobalStatus.pInstance.CalculateTotalAttPower(), PowerThreshold);
        // The format groups thousands and still prints a zero: 12345 reads 12,345 where the comma
        // is the separator.
        _textCharacterTotalLevel.Text = $"Lv.{_globalData.pDataCharacter.pTotalLevel:#,##0}";
        // Chapter numbers start to show at 2; 0 and 1 both read as no record.
        _textLastClearStageNum.Text = stages.pLastClearStageNum >= 2 ? $"Chapter {stages.pLastClearStageNum}" : UIText.Of(AccountTexts.NoRecord);
        _textTotalStageClearCount.Text = UIText.Of(PopupTexts.Times, $"{stages.pTotalClearCount:#,##0}");
        _textTotalStaminaUseCount.Text = $"{_globalData._staminaTotalUsedCount:#,##0}";
        DrawBestDamage(_textpModeBossDamage, _globalData.pDataContentModeBoss.pBossDamageReceived);
        DrawBestDamage(_textpModeMineDamage, _globalData.pDataContentModeMine.pDamage);
    }
}
