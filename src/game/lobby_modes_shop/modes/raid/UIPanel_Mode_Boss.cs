/*
 * Runs the raid page: it draws the boss, the player's record, the squad and the season clock from
 * the shared raid data, and sends the player's requests to the server. Refresh redraws everything
 * and notes the season and tally state it drew, which ShowSeason later compares with fresh data to
 * decide what to announce. Tick drives CheckTally, which asks the server again once a tally's wait
 * is over. Replies can arrive after the page has closed, so some callbacks test pIsShow before
 * they draw. Entering or resetting with an outdated season leads to FetchNewSeason.
 */
namespace Zelk.UI;

/// <summary>The season's boss raid: the boss, the player's record and squad, and the equipment draw.</summary>
[Panel(EPanelType.Mode_Boss)]
public sealed partial class UIPanel_Mode_Boss() : UIPanel_ModeBase<GlobalData_ContentModeBoss.RankInfo>(GlobalData.pInstance.pDataContentModeBoss)
{
    internal const string SkipWarningKey = "ModeBoss_Continuation_is_not_possible";

    private readonly GlobalData_ContentModeBoss _globalDataContentModeBoss = GlobalData.pInstance.pDataContentModeBoss;
    private Label _textRemainSeasonTime = null!;
    private Button _btnEquipmentGacha = null!;
    private Label _textNeedBossPoint = null!;
    private Button _btnEquipmentGachaTip = null!;
    private UICom_ToastPopup _popupEquipmentGachaTip = null!;
    private Node _gbjEquipmentGachaNewIcon = null!;
    private Button _btnBossDetail = null!;
    private Label _textBossName = null!;
    private RectNode _rtBossAnimParent = null!;
    private Label _textHpPercent = null!;
    private Slider _sliderHp = null!;
    private Label _textBossDamageReceived = null!;
    private Label _textTryCount = null!;
    private UICom_Mode_Rank _rank = null!;
    private Node _gbjPreset_Entry = null!;
    private Node _gbjSlots_Entry = null!;
    private Node _gbjSlots_Deployed = null!;
    private UICom_Mode_Boss_Unit_Slot_Deployed[] _slots_Deployed = null!;
    private Button _btnResetUnit = null!;
    private Node _gbjPopupBossDetail = null!;
    private Label _popupBossDetail_Name = null!;
    private Label _popupBossDetail_Desc = null!;
    private Button _popupBossDetail_Close = null!;
    private Node? _gbjBossAnim;
    /// <summary>
    /// The whole seconds last written to the season clock, kept so that Refresh_Time rewrites the
    /// label only when the number changes.
    /// </summary>
    private int _remainSeasonTime = -1;

    /// <summary>The season that the page was last drawn for, and whether the server was tallying it then.</summary>
    private int _shownSeason;

    private bool _isShownTallying;

    /// <summary>
    /// True from the sending of CheckTally's request until its reply. CheckTally runs on every
    /// tick, so without this flag each tick in between would send another request.
    /// </summary>
    private bool _isAskingTally;

    /// <summary>
    /// Whether the server has said that the season's results are being tallied, and neither the tally's wait nor the close that it gave
    /// has passed since.
    /// </summary>
    private bool pIsTallying => _globalDataContentModeBoss.pIsAggregating && !GameClient.IsAggregatingMaybeOver(_globalDataContentModeBoss);

    protected override long pTicket => _globalDataContentModeBoss.pTicket;

    protected override int pTicketMax => Tuning.RaidTicketMax.Int;

    protected override EPanelType pRulePanel => EPanelType.Mode_Boss_Rule;

    protected override UICom_ToastPopup pPopupTip => _popupEquipmentGachaTip;

    /// <summary>
    /// Looked up on each read, so it follows the current season's key. It is null when the table
    /// has no such row, and callers must test for that.
    /// </summary>
    private _105_monster.Values? pBoss => _105_monster.GetItem(_globalDataContentModeBoss.pBossTableKey);

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Reached only when the base has really shown the page, so a refused Show neither
        // subscribes nor asks for a reward.
        _subscriptions.Add<OnRefreshedNewNotice>(OnEvent);
        _subscriptions.Add<OnChangedAsset>(OnEvent);
        _gbjPopupBossDetail.SetActive(false);
        AskRankReward();
        RefreshNewIcon();
        return true;
    }

    public override void Tick()
    {
        base.Tick();
        CheckTally();
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        // The boss figure goes only once the base has agreed to hide; a page that stays open keeps
        // it.
        DespawnBoss();
        return true;
    }

    public override void Refresh()
    {
        GlobalData_ContentModeBoss raid = _globalDataContentModeBoss;
        RefreshBossPoint();
        RefreshBoss();
        _textBossDamageReceived.Text = UIText.Amount(raid.pBossDamageReceived);
        _textTryCount.Text = raid.pTryCount <= 0 ? UIText.Of(ModeTexts.NoRecord) : $"{raid.pTryCount}";
        RefreshRank();
        // No countdown of a week comes near int.MaxValue, so the next Refresh_Time is bound to
        // write the clock, even if the second has not changed.
        _remainSeasonTime = int.MaxValue;
        (_shownSeason, _isShownTallying) = (raid.pSeason, pIsTallying);
        base.Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnEquipmentGacha.Clicked += OnBtnEquipmentGacha;
        _btnEquipmentGachaTip.Clicked += OnBtnShowEquipmentGachaTip;
        _btnBossDetail.Clicked += OnBtnShowBossDetail;
        _popupBossDetail_Close.Clicked += OnBtnCloseBossDetail;
        _rank.pBtn.Clicked += OnBtnRank;
        _btnResetUnit.Clicked += OnBtnResetUnit;
    }

    protected override void Refresh_Entry()
    {
        bool isSaved = _globalDataContentModeBoss.pIsSavedUnit;
        // The presets are hidden first and come back only on the unsaved path, after the base has
        // drawn the formation. A saved squad leaves them hidden.
        _gbjPreset_Entry.SetActive(false);
        _btnResetUnit.Node.SetActive(isSaved);
        _gbjSlots_Deployed.SetActive(isSaved);
        _gbjSlots_Entry.SetActive(!isSaved);
        if (!isSaved)
        {
            base.Refresh_Entry();
            _gbjPreset_Entry.SetActive(true);
            return;
        }

        List<GlobalData_ContentModeBoss.EntryCharacterInfo> units = _globalDataContentModeBoss.pEntryCharacterInfos;
        // Guardians that are not found stay in the array as null, so that each index still matches
        // its unit in the list.
        Common.CharacterInfo?[] guardians = [.. units.Select(unit => _globalData.pDataCharacter.GetCharacter(unit._charTableKey))];
        // The sum covers all saved units, even one whose guardian is missing. Damages of 300 and
        // 100 give 400, which every slot receives beside its own figure to set it against.
        long damageTotal = units.Sum(unit => unit._charDamage);
        // Zip stops at the shortest of the three sequences, so neither a spare slot nor a surplus
        // unit causes an index error.
        foreach (var (slot, unit, guardian) in _slots_Deployed.Zip(units, guardians))
        {
            if (guardian is not null)
            {
                slot.Init(
                    guardian._tableInfo,
                    guardian._level,
                    unit._charTotalMergeGrade,
                    unit._charDamage,
                    damageTotal,
                    unit._charStack,
                    OnBtnSlot_Deployed);
            }
        }

        // Only the guardians that were found count towards the attack power; the nulls kept for
        // pairing are dropped here.
        ShowAttPower(guardians.Where(guardian => guardian is not null));
    }

    protected override void Refresh_Time()
    {
        base.Refresh_Time();
        // The cast drops the fraction, so 90.9 and 90.1 both count as 90 and the text is built
        // once a second, not on every tick.
        if (_remainSeasonTime != (int)_globalData._remainTimeOfWeek)
        {
            _remainSeasonTime = (int)_globalData._remainTimeOfWeek;
            _textRemainSeasonTime.Text = TimeUtils.GetRemainTimeString_14(_remainSeasonTime);
        }
    }

    /// <summary>
    /// The day fetched again. Past the week's turn the server tallies the season that ended, and then opens another: the page says
    /// each once, as it learns of it, and shows the new season unranked until its ranking has come. The season's reward is asked for
    /// by the lobby, as on entering it.
    /// </summary>
    protected override void OnEvent(OnRefreshedDay msg) => ShowSeason();

    /// <summary>
    /// Redraws the page and announces a change once. It is called on a refreshed day and after a
    /// tally's check, so both ways compare against the same remembered season and tally state.
    /// </summary>
    private void ShowSeason()
    {
        GlobalData_ContentModeBoss raid = _globalDataContentModeBoss;
        // Both comparisons must come before Refresh, which overwrites the remembered values. With
        // season 7 shown and 8 in the data this is true now, but would be false after the redraw.
        bool isNewSeason = raid.pSeason != _shownSeason;
        bool isNewTally = pIsTallying && !_isShownTallying;
        Refresh();
        if (isNewSeason || isNewTally)
        {
            Manager_UI.pInstance.ShowSimpleMsg(UIText.Of(pIsTallying ? ClientTexts.RaidAggregating : ModeTexts.NewSeason), UIPanel_SimpleMsg.EPosition.Top);
        }

        // A tally that starts within the same season ends here; only a new season needs its
        // ranking fetched.
        if (!isNewSeason)
        {
            return;
        }

        GameClient.pInstance.ModeBoss_GetRankInfo(isFetched =>
        {
            // The player may have left the page before the reply came, so the rank is drawn only
            // while it is shown.
            if (isFetched && pIsShow)
            {
                RefreshRank();
            }
        });
    }

    protected override void Enter() => WarnThenEnter(ModeTexts.RaidWarning, SkipWarningKey, EnterModeBoss);

    // The refusal during the ranking's aggregation has the code of a changed day, and has shown its own message.
    protected override void ClaimAd() => GameClient.pInstance.ModeBoss_Ad(result =>
    {
        // Only the aggregation code together with the aggregation flag is passed over in silence.
        // The same code with the flag unset means a changed day and goes to OnAdResult like any
        // other result.
        if (result != ResultCodes.RaidAggregating || !_globalDataContentModeBoss.pIsAggregating)
        {
            OnAdResult(result);
        }
    });

    protected override void OnBtnShowRule()
    {
        HideMissionGuide();
        base.OnBtnShowRule();
    }

    private void OnBtnShowEquipmentGachaTip()
    {
        HideMissionGuide();
        ShowTip();
    }

    private static void HideMissionGuide() => Manager_UI.pInstance.HidePanel(EPanelType.MissionTouch);

    private void RefreshNewIcon() => _gbjEquipmentGachaNewIcon.SetActive(_globalData.pDataNewNotice.pIsEquipmentGacha);

    /// <summary>
    /// The balance is grouped by thousands and shows a zero, so 12345 reads 12,345 and an empty
    /// purse reads 0. The price after the slash is not grouped.
    /// </summary>
    private void RefreshBossPoint() =>
        _textNeedBossPoint.Text = $"{_globalData.GetItemCount(EItemType.BossPoint):#,##0}/{Tuning.RaidEquipmentDrawPrice.Long}";

    private void RefreshBoss()
    {
        GlobalData_ContentModeBoss raid = _globalDataContentModeBoss;
        _textBossName.Text = UIText.Of(ModeTexts.BossName, raid.pBossLevel, pBoss is null ? "" : UIText.Of(pBoss._name));
        // Refresh can run many times while the page is open, so the old figure is removed before
        // another is spawned; otherwise they would pile up under the same parent.
        DespawnBoss();
        if (pBoss is { } boss)
        {
            _gbjBossAnim = Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Monsters, boss._resource + "_UI", _rtBossAnimParent, true);
        }

        // The test for positive health also keeps the division below from dividing by zero.
        if (Manager_Table.GetModBossStageInfo(raid.pBossLevel) is { _hp: > 0 } stage)
        {
            // The cast comes before the division, which as whole numbers would give 0 for any
            // wounded boss. With 999 of 1000 left the ratio is 0.999 and the label reads 99%, as
            // Floor rounds down; the bar takes the unrounded ratio.
            float ratio = (float)raid.pBossHp / stage._hp;
            (_textHpPercent.Text, _sliderHp.Value) = ($"{(int)MathF.Floor(ratio * 100)}%", ratio);
        }
    }

    private void RefreshRank()
    {
        // The ranking is rebuilt first, because the player's own entry is read from it on the next
        // line.
        _globalDataContentModeBoss.RefreshRankInfos();
        _rank.Init(_globalDataContentModeBoss.pRankInfo_My._rank);
    }

    /// <summary>
    /// The reward panel opens only when the server grants one and sends its contents. Any other
    /// answer passes without a word here, so asking on each opening does not disturb the player.
    /// </summary>
    private void AskRankReward() => GameClient.pInstance.ModeBoss_RankReward((isGranted, reply) =>
    {
        if (isGranted && reply is not null)
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_Mode_Boss_RankReward>(EPanelType.Mode_Boss_RankReward).Init(reply);
        }
    });

    /// <summary>
    /// While the server tallies the season, the page asks again once the tally's wait has passed, or as the tally closes when the
    /// server said when, no more often: when the tally is over it shows the season that follows and asks for the reward, as opening
    /// the page would.
    /// </summary>
    private void CheckTally()
    {
        GlobalData_ContentModeBoss raid = _globalDataContentModeBoss;
        // Asks only when a tally was announced, its wait has run out and no request is under way.
        // The flag pIsAggregating alone stays set after the wait, while pIsTallying turns false,
        // and that difference is the moment to ask.
        if (!raid.pIsAggregating || pIsTallying || _isAskingTally)
        {
            return;
        }

        _isAskingTally = true;
        GameClient.pInstance.ModeBoss_GetInfo(isFetched =>
        {
            // Cleared before the result is looked at, so that a failed request does not block
            // later ones.
            _isAskingTally = false;

            // A failure has been shown; the next try waits as long as a tally does.
            raid.SetAggregating(raid.pIsAggregating);
            if (isFetched && pIsShow)
            {
                // The season is drawn before the reward is asked for, so the page behind the
                // reward panel is already up to date.
                ShowSeason();
                AskRankReward();
            }
        });
    }

    private void DespawnBoss()
    {
        // The node may have been destroyed along with its parent or scene, and only a living one
        // is handed back to the manager.
        if (_gbjBossAnim is { IsDestroyed: false })
        {
            Manager_Addressable_Gbj.pInstance.Despawn(EAddressableType_Gbj.Monsters, _gbjBossAnim);
        }

        // Forgetting the node makes a second call harmless, as when Hide follows a Refresh that
        // spawned nothing.
        _gbjBossAnim = null;
    }

    /// <summary>
    /// The season is sent along so that the server can refuse an entry meant for one that has
    /// ended. That refusal refetches the raid and leaves the player on the page to try again.
    /// </summary>
    private void EnterModeBoss() => GameClient.pInstance.ModeBoss_Enter(_globalDataContentModeBoss.pSeason, result =>
    {
        if (result == ResultCodes.Success)
        {
            StartBattle(EContentType.ModeBoss);
        }
        else if (result == ResultCodes.RaidSeasonChangedOnEnter)
        {
            FetchNewSeason();
        }
    });

    private void FetchNewSeason() => GameClient.pInstance.ModeBoss_GetInfo(isFetched =>
    {
        if (isFetched)
        {
            UIText.Toast(ModeTexts.NewSeason);
            Refresh();
        }
    });

    private void OnBtnResetUnit()
    {
        UISound.Button();
        // The request waits for the player's consent. On success only the squad area is redrawn,
        // since the boss and the record are not touched by this reply.
        UIText.Ask(ModeTexts.AskResetSquad, () => GameClient.pInstance.ModeBoss_ResetUnit(_globalDataContentModeBoss.pSeason, result =>
        {
            if (result == ResultCodes.Success)
            {
                Refresh_Entry();
            }
            else if (result == ResultCodes.RaidSeasonChangedOnReset)
            {
                FetchNewSeason();
            }
        }));
    }

    private void OnBtnEquipmentGacha()
    {
        const int Ten = UIPanel_Mode_Boss_EquipmentGachaResult.Ten;
        // Ten are drawn when the balance covers them, otherwise one. At a price of 50, a balance
        // of 500 draws ten and 499 draws one; Draw itself then checks whether even one can be
        // paid.
        bool affordsTen = _globalData.GetItemCount(EItemType.BossPoint) >= Ten * Tuning.RaidEquipmentDrawPrice.Long;
        UIPanel_Mode_Boss_EquipmentGachaResult.Draw(affordsTen ? Ten : 1);
    }

    private void OnBtnShowBossDetail()
    {
        UISound.Button();
        HideMissionGuide();
        _gbjPopupBossDetail.SetActive(true);
        if (pBoss is { } boss)
        {
            (_popupBossDetail_Name.Text, _popupBossDetail_Desc.Text) = (UIText.Of(boss._name), UIText.Of(boss._ex));
        }
    }

    private void OnBtnCloseBossDetail()
    {
        UISound.Button();
        _gbjPopupBossDetail.SetActive(false);
    }

    private void OnBtnRank()
    {
        UISound.Button();

        Manager_UI.pInstance.ShowPanel<UIPanel_Rank>(EPanelType.Rank).SelectToggle(UIPanel_Rank.EViewType.ModeBoss);
    }

    private void OnBtnSlot_Deployed(_103_char.Values tableInfo, int level)
    {
        UIPanel_GuardianDetail.Open().Init(tableInfo, level);
    }

    private void OnEvent(OnRefreshedNewNotice msg) => RefreshNewIcon();

    private void OnEvent(OnChangedAsset msg)
    {
        // Changes to other assets are ignored, as this label shows only the raid points.
        if (msg._itemType == EItemType.BossPoint)
        {
            RefreshBossPoint();
        }
    }
}
