/*
 * Runs a stage from entry to reward: entering, reporting the result, skipping with tickets, and
 * claiming progress, repeat and total-clear rewards. Entering stores the enter code, and
 * Stage_Result sends one along with the run's figures. Handlers that touch a single stage's record
 * look it up with RequireStage, which throws when the stage is unknown. Level, experience, gold
 * and stamina are overwritten with the server's figures, while items and guardians are added to
 * what the client holds, so those additions must happen once for each reward.
 */
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Common;
using ZelkServer.Shared.Packets.Stage;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    public void Stage_Enter(int stageNum, Action<bool>? onResult) =>
        Request(key => _service_Stage.StageEnter(key, stageNum), BlockEndsLogin)
            .OnRefusal(EErrorCode.Stage__StageEnter, 1, reply => OnShortOfStamina(ClientTexts.NotEnoughStamina, reply.pPlayerEtcInfo, onResult))
            .Send(onResult, reply =>
            {
                _globalDataContentStage.pStageNum = reply.pStageNum;
                _globalDataContentStage._enterCode = reply.pEnterCode;
                _globalData.pBattleSaveMemory.NoteOpenCode(EContentType.Stage, reply.pEnterCode);
                _globalDataContentStage.pGoldDropMonCount = reply.pGoldDropMonCount;
                // Stamina is taken from the reply, not reduced by the cost here; the cost only
                // feeds the mission progress below.
                SetStamina(reply.pPlayerEtcInfo);
                Manager_Mission.AddProgress(GuideConditionType.ChapterPlay, 1);
                Manager_Mission.AddProgress(GuideConditionType.EnergeConsumption, Tuning.StageStaminaCost.Int);
            });

    /// <summary>A refusal shows no box: the result screen has its own, which offers to send the result again.</summary>
    public void Stage_Result(
        string enterCode, int stageNum, bool isClear, bool isShowedAd, int clearWave, int playTime,
        int dropGoldMonKillCount, int dropGoldBossKillCount, Action<bool, StageResult_Response?>? onResult)
    {
        // SendAndHandle leaves the callback to the handlers, because it needs the reply itself and
        // has to run before the chat message.
        Request(
            key => _service_Stage.StageResult(
                key, enterCode, stageNum, isClear, isShowedAd, clearWave, playTime, dropGoldMonKillCount, dropGoldBossKillCount),
            BlockEndsLogin | NoFailureBox).SendAndHandle(OnSuccess, _ => onResult?.Invoke(false, null));

        void OnSuccess(StageResult_Response reply)
        {
            GlobalData_Stage.StageInfo stage = RequireStage(stageNum);
            // Compared before the new level is written below: going from 7 to 8 logs
            // log_account_level_8, and an unchanged level logs nothing.
            if (reply.pPlayerLevel != _globalData.pLevel)
            {
                LogEvent($"log_account_level_{reply.pPlayerLevel}");
            }

            if (isClear)
            {
                LogEvent($"log_chapter_{stageNum}");
            }

            _globalDataStage.pTotalClearCount = reply.pTotalClearCount;
            stage._repeatClearCount = reply.pRepeatClearCount;
            _globalDataStage.RecordRun(stage, clearWave, playTime);
            (_globalData.pLevel, _globalData.pExp) = (reply.pPlayerLevel, reply.pPlayerExp);
            // A total and not a gain, so it needs no check of pIsPaidBefore, unlike the amounts
            // added below.
            _globalData.SetItem(EItemType.Gold, reply.pGoldRemain);
            // Parsed even when nothing is added, and before any item is, so an unknown name throws
            // ahead of the additions.
            EItemType scrollType = ItemType(reply.pEquipmentScrollType);

            // A result taken before came with the sign-in's figures: what it paid is only shown.
            bool hasCharacter = reply.pCharacterKey != 0 && reply.pCharacterCount != 0 && !reply.pIsPaidBefore;
            if (hasCharacter)
            {
                GainCharacters([(reply.pCharacterKey, reply.pCharacterCount)]);
            }

            if (!reply.pIsPaidBefore)
            {
                _globalData.AddItem(scrollType, 0, reply.pEquipmentScrollAdd);
            }

            if (reply.pEventGemAdd > 0 && !reply.pIsPaidBefore)
            {
                _globalData.AddItem(EItemType.EventGem, 0, reply.pEventGemAdd);
            }

            Manager_Mission.Refresh();
            onResult?.Invoke(true, reply);
            // Follows hasCharacter, so a result that was paid before announces nobody.
            AnnounceStageLegends(stageNum, hasCharacter ? [reply.pCharacterKey] : []);
        }
    }

    public void Stage_Skip(int stageNum, int clearCount, Action<bool>? onResult) =>
        Request(key => _service_Stage.StageSkip(key, stageNum, clearCount), BlockEndsLogin)
            .OnRefusal(EErrorCode.Stage__StageSkip, 1, reply => OnShortOfStamina(ClientTexts.Refreshed, reply.pPlayerEtcInfo, onResult))
            .Send(
                onResult,
                reply =>
                {
                    RequireStage(stageNum)._repeatClearCount = reply.pRepeatClearCount;
                    _globalDataStage.pTotalClearCount = reply.pTotalClearCount;
                    GrantSkipRewards(reply);
                    SetStamina(reply.pPlayerEtcInfo);
                    // The tickets are taken off by the caller's count, since this handler reads no
                    // ticket figure from the reply: a clearCount of 3 adds -3.
                    _globalData.AddItem(EItemType.SweepTicket, 0, -clearCount);
                    Manager_Mission.AddProgress(GuideConditionType.EnergeConsumption, clearCount * Tuning.StageStaminaCost.Int);
                    // Raised once GrantSkipRewards has written the new level and experience, so
                    // listeners read the new values.
                    Tracker<OnChangedPlayerExp>.Track(default);
                },
                reply => AnnounceStageLegends(stageNum, reply.pCharacterDataKeys));

    public void Stage_RewardProgress(int stageNum, int rewardIndex, Action<bool>? onResult) =>
        Request(key => _service_Stage.StageRewardProgress(key, stageNum, rewardIndex)).Send(onResult, reply =>
        {
            // rewardIndex must lie within the stage's flags, as the caller's own index is used and
            // not one from the reply.
            RequireStage(stageNum)._isTakenProgressRewards[rewardIndex] = true;
            Grant(ItemType(reply.pItemType), reply.pItemCount);
        });

    /// <summary>Claims every progress reward that is due. The caller marks them as taken and adds the items.</summary>
    public void Stage_RewardProgressMultiple(int stageNum, Action<bool, StageRewardProgressMultiple_Response?>? onResult) =>
        Request(key => _service_Stage.StageRewardProgressMultiple(key, stageNum)).SendAndHandle(
            reply =>
            {
                // These two lines only check: the stage and each item name are tried before the
                // callback changes anything, so a bad reply throws with no reward marked or added.
                RequireStage(stageNum);
                reply.pItemTypes.ForEach(name => ItemType(name));
                onResult?.Invoke(true, reply);
            },
            _ => onResult?.Invoke(false, null));

    public void Stage_RewardRepeat(int stageNum, int rewardIndex, Action<bool>? onResult) =>
        Request(key => _service_Stage.StageRewardRepeat(key, stageNum, rewardIndex)).Send(onResult, reply =>
        {
            RequireStage(stageNum)._isTakenRepeatRewards[rewardIndex] = true;
            Grant(ItemType(reply.pItemType), reply.pItemCount);
        });

    public void Stage_RewardTotalClear(Action<bool>? onResult) => Request(key => _service_Stage.StageRewardTotalClear(key)).Send(onResult, reply =>
    {
        // One index records how far these rewards are claimed, where the progress and repeat
        // rewards keep a flag each.
        _globalDataStage.pLastTakenTotalClearRewardIndex = reply.pLastTakenTotalClearRewardIndex;
        Grant(EItemType.Ruby, reply.pRubyAdd);
    });

    private GlobalData_Stage.StageInfo RequireStage(int stageNum)
    {
        return _globalDataStage.pDicStageInfo.GetValueOrDefault(stageNum)
            ?? throw new InvalidDataException(Manager_Table.GetText_System(ClientTexts.ServerError));
    }

    private void SetStamina(PlayerEtcInfo counters)
    {
        _globalData.SetStaminaTime(counters.pStaminaPassedTime, counters.pStaminaBonusTime);
        _globalData._staminaTotalUsedCount = counters.pStaminaTotalUsedCount;
    }

    // Our stamina clock has run ahead of the server's.
    private void OnShortOfStamina(int textKey, PlayerEtcInfo counters, Action<bool>? onResult)
    {
        ShowShortMessage(textKey);
        // Comes before the callback, so the caller already sees the server's stamina when told of
        // the failure.
        SetStamina(counters);
        onResult?.Invoke(false);
    }

    private void GrantSkipRewards(StageSkip_Response reply)
    {
        RewardBox rewardBox = ShowRewardBox();
        // Has to precede the assignment below, after which the two levels would be equal.
        if (reply.pPlayerLevel != _globalData.pLevel)
        {
            ShowAccountLevelUpAfterRewardBox();
        }

        (_globalData.pLevel, _globalData.pExp) = (reply.pPlayerLevel, reply.pPlayerExp);
        ShowWithBonus(EItemType.Experience, reply.pExpAdd, reply.pExpAdd2);
        _globalData.SetItem(EItemType.Gold, reply.pGoldRemain);
        // Shown and not added, as the balance above is already the total: with pGoldRemain 1250
        // and gains of 200 and 50, gold becomes 1250 and the box shows 200, then 50 with the bonus
        // icon.
        ShowWithBonus(EItemType.Gold, reply.pGoldAdd, reply.pGoldAdd2);
        GrantIfAny(EItemType.LvUpScrollWeapon, reply.pLvUpScrollWeaponAdd);
        GrantIfAny(EItemType.LvUpScrollArmor, reply.pLvUpScrollArmorAdd);
        GrantIfAny(EItemType.LvUpScrollHelmet, reply.pLvUpScrollHelmetAdd);
        GrantIfAny(EItemType.LvUpScrollGloves, reply.pLvUpScrollGlovesAdd);
        GrantIfAny(EItemType.LvUpScrollBoots, reply.pLvUpScrollBootsAdd);
        // Zip pairs keys and counts by position and stops at the shorter list: keys 101 and 102
        // with counts 2 and 1 give two copies of the first and one of the second.
        GainCharacters(reply.pCharacterDataKeys.Zip(reply.pCharacterCounts), rewardBox);
        GrantIfAny(EItemType.EventGem, reply.pEventGemAdd);

        void ShowWithBonus(EItemType itemType, long count, long bonus)
        {
            rewardBox(itemType, 0, count);
            if (bonus > 0)
            {
                rewardBox(itemType, 0, bonus, isShowBonusIcon: true);
            }
        }

        void GrantIfAny(EItemType itemType, long count)
        {
            if (count > 0)
            {
                Grant(rewardBox, itemType, count);
            }
        }
    }

    private void AnnounceStageLegends(int stageNum, List<int> characterKeys)
    {
        // GetLegends drops keys without a table row as well as guardians of other grades.
        foreach (_103_char.Values legend in GetLegends(characterKeys))
        {
            ChatClient.pInstance.SendMsgWithCharGainStage(EChatRoomType.Global, _globalData.pPlayerName, stageNum, legend._name);
        }
    }
}
