/*
 * Runs a chapter's result as one timed sequence in CoResult: the box selector if boxes were
 * earned, then the window with its numbers and EXP count, then the guardian's card, then the other
 * rewards. Show must come before Init, because it sets the game data that the sequence reads.
 * ShowNumbers resets the window, the reward list and the card, so it has to run before anything is
 * added to them. Retry depends on stamina, and is announced through a tracker message rather than
 * started here.
 */
using Zelk.Game;
using ZelkServer.Shared.Packets.Stage;

namespace Zelk.UI;

/// <summary>A chapter's result: first the boxes, if they were earned, then the numbers, the EXP and the rewards.</summary>
[Panel(EPanelType.GameResult_Stage)]
public sealed class UIPanel_GameResult_Stage : UIPanel_GameResult
{
    private const float ExpDelay = 1;
    private const float GuardianDelay = 2;
    private const float RewardGap = 0.2f;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private UICom_GameResult_BoxSelector _comBoxSelector = null!;
    private UICom_GameResult_Exp _comExp = null!;
    private UICom_FanBtn _comFanBtn = null!;
    private UICom_FanInfo _comFanInfo = null!;
    private Label _textKillCount = null!;
    private Label _textBossKillCount = null!;
    private Node _gbjCharacterReward = null!;
    private Sprite?[] _sprCharacterBacks = null!;
    private Image _imgCharacterBack = null!;
    private Image _imgCharacterIcon = null!;
    private Node[] _gbjCharacterGradeEffects = null!;
    private Label _textCharacaterCount = null!;
    private RigGraphic _animCharacterImpact = null!;
    private Label _textRetryNeedStamina = null!;

    /// <summary>
    /// Worked out anew at each use, so the price's colour and the retry button follow the stamina
    /// held at that moment.
    /// </summary>
    private bool pCanRetry => _globalData.GetStaminaCount() >= Tuning.StageStaminaCost.Int;

    /// <param name="isShowedAd">An advertisement watched after a defeat earns the boxes too.</param>
    public void Init(bool isWin, bool isShowedAd, StageResult_Response packetResponse) =>
        Routine.Start(CoResult(isWin, isWin || isShowedAd, packetResponse), pGbj);

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _comFanBtn.OnShow();
        // Retry can be seen only while the tutorial's mission step is -1.
        _btnRetry.Node.SetActive(_globalData.pDataTutorial.pStep_Mission == -1);
        return true;
    }

    public override bool Hide()
    {
        _comFanBtn.OnHide();
        return base.Hide();
    }

    public override void OnBtnRetry()
    {
        UISound.Button();
        if (pCanRetry)
        {
            Tracker<DoRetryStage>.Track(default);
        }
        else
        {
            UIText.Toast(ResultTexts.NoStamina);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        ColumnLayout column = BuildWindow(root, "icons/stamina", out _textRetryNeedStamina);
        BuildCommonNumbers(column);
        (_textKillCount, _textBossKillCount) = BuildNumbers(column, "monster", "boss");
        BuildGuardians(column);
        _comExp = column.Widget<UICom_GameResult_Exp>();
        _comFanBtn = UICom_FanBtn.Build(_comExp).At(Anchor.Right, 6, -4, 120, 120).Named("Fan");

        (_gbjCharacterReward, _imgCharacterBack, _gbjCharacterGradeEffects, _imgCharacterIcon, _textCharacaterCount) =
            PrizeCard.Build(BuildRewards(column, 456, columns: 4));
        // The card is built after the list in the same row; moving it to the front puts it before
        // the list.
        _gbjCharacterReward.SiblingIndex = 0;
        _sprCharacterBacks = PrizeCard.LoadBacks();
        _animCharacterImpact = _gbjCharacterReward.Animation(PrizeCard.FlashRig);
        _comBoxSelector = root.Widget<UICom_GameResult_BoxSelector>();
        _comFanInfo = UICom_FanInfo.Build(root, _comFanBtn);
    }

    private IEnumerator<float> CoResult(bool isWin, bool hasBox, StageResult_Response result)
    {
        _comFanInfo.Hide();
        _comBoxSelector.Hidden();
        // The window is hidden while the boxes are open, so that numbers from an earlier result do
        // not show behind them.
        _gbjResult.SetActive(false);
        if (hasBox)
        {
            bool isClosed = false;
            // The selector reports its closing by setting the local flag, which the loop below
            // checks once a frame. The rest of the result waits until that callback comes.
            _comBoxSelector.Show(result.pCharacterKey, result.pCharacterCount, () => isClosed = true);
            while (!isClosed)
            {
                yield return Routine.NextFrame;
            }
        }

        ShowNumbers(isWin, result);
        if (hasBox)
        {
            // The EXP bar waits 1 s and counts for 1 s, so these 2 s let it finish before the
            // guardian appears.
            yield return GuardianDelay;
            // A key that is not in the table skips the card and its waits, and the rewards follow
            // at once.
            if (_103_char.GetItem(result.pCharacterKey) is { } guardian)
            {
                // The count stays blank until the reveal is over; otherwise the number of an
                // earlier result would show on the new card.
                _textCharacaterCount.Text = "";
                Sprite? portrait = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Middle, guardian._icon);
                PrizeCard.Show(
                    _gbjCharacterReward, _imgCharacterBack, _sprCharacterBacks, _gbjCharacterGradeEffects, _imgCharacterIcon, portrait, guardian._grade);
                _animCharacterImpact.PlayOnce(PrizeCard.GetRevealClip(guardian._grade));
                // The higher grades get a longer reveal: 2 s for Legend, 1 s for Epic and half a
                // second for the rest.
                yield return guardian._grade switch { EGradeType.Legend => 2, EGradeType.Epic => 1, _ => 0.5f };
                _textCharacaterCount.Text = $"x{result.pCharacterCount}";
            }
        }

        AddRewards(result);
        // The guardian is not in the list, so the card's own state tells whether one was won; with
        // the card showing, an empty list gets no note.
        _comRewards.ShowNoneIfEmpty(hasOther: _gbjCharacterReward.ActiveSelf);
    }

    private void ShowNumbers(bool isWin, StageResult_Response result)
    {
        _comBoxSelector.Hidden();
        _gbjResult.SetActive(true);
        Sound.Play("Win");

        GameData_ContentStage stage = _gameData._dataContentStage;
        // The shared Init empties the reward list, so it must come before AddRewards.
        Init(isWin, stage._playTime);
        _comExp.Init(result.pExpAdd, result.pExpAdd2, ExpDelay);
        _textKillCount.Text = UIText.Of(ResultTexts.KillCount, stage._clearMonsterCount);
        _textBossKillCount.Text = UIText.Of(ResultTexts.BossKillCount, stage._clearBossCount);
        _comFanBtn.Refresh();
        ShowRetryCost(_textRetryNeedStamina, Tuning.StageStaminaCost.Int, pCanRetry);
        // Without this, a card left from an earlier result would stay up, and a defeat without
        // boxes would be taken for having won something.
        _gbjCharacterReward.SetActive(false);
    }

    private void AddRewards(StageResult_Response result)
    {
        // Both local functions share this counter, which sets each reward's delay in the order of
        // the calls below.
        int turn = 0;
        Add(EItemType.Experience, result.pExpAdd);
        AddBonus(EItemType.Experience, result.pExpAdd2);
        Add(EItemType.Gold, result.pGoldAdd);
        AddBonus(EItemType.Gold, result.pGoldAdd2);
        // A scroll type that cannot be parsed becomes None, whose count is taken as zero, so
        // nothing is added for it.
        Add(EnumNames.TryParse(result.pEquipmentScrollType, out EItemType scroll) ? scroll : EItemType.None, result.pEquipmentScrollAdd);
        Add(EItemType.EventGem, result.pEventGemAdd);

        // The turn moves on even for a count of zero. Without bonuses, EXP, gold, scroll and gem
        // start at 0, 0.2, 0.4 and 0.6 s; with no scroll, the gem still waits for 0.6 s. With both
        // bonuses the gem comes at 1.0 s.
        void Add(EItemType itemType, long count) => _comRewards.Add(itemType, itemType == EItemType.None ? 0 : count, false, turn++ * RewardGap);

        // Unlike the others, a bonus that is missing leaves no pause.
        void AddBonus(EItemType itemType, long count)
        {
            if (count > 0)
            {
                Add(itemType, count);
            }
        }
    }
}
