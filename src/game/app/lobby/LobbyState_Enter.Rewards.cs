using ZelkServer.Shared.Packets.ModeBoss;
using ZelkServer.Shared.Packets.Stage;

namespace Zelk;

// The rewards that fall due on entering: claimed behind the loading screen, and shown once it has gone. Null is "none".
public sealed partial class LobbyState_Enter
{
    private const float FlightSeconds = 1;
    private const float CardFadeSeconds = 0.5f;

    private int? _eventAttendanceAddTicket;
    private ModeBossRankReward_Response? _modeBossRankRewardResponse;
    private StageRewardProgressMultiple_Response? _stageProgressRewardResponse;

    private GlobalData_Stage.StageInfo? pRewardedStage =>
        _stageProgressRewardResponse is { } reply ? _dataStage.pDicStageInfo.GetValueOrDefault(reply.pStageNum) : null;

    /// <summary>Sends a request and waits for its answer, which is handed on only if it is a success.</summary>
    private static Step Claim<T>(Action<Action<bool, T>> send, Action<T> onSuccess) => Step.Callback(done => send((isSuccess, result) =>
    {
        if (isSuccess)
        {
            onSuccess(result);
        }

        done();
    }));

    private IEnumerable<Step> CoClaimRewards()
    {
        (_eventAttendanceAddTicket, _modeBossRankRewardResponse, _stageProgressRewardResponse) = (null, null, null);
        if (Manager_ContentsLock.CheckUnlock(ContentLocks.Event) && _globalData.pDataEvent.pAttendanceInfo.pLastTakenRewardPassedDay >= 1)
        {
            yield return Claim<int>(pClient.Event_AttendanceTakeReward, tickets => _eventAttendanceAddTicket = tickets);
        }

        yield return Claim<ModeBossRankReward_Response?>(pClient.ModeBoss_RankReward, reply => _modeBossRankRewardResponse = reply);
        yield return Claim<bool>(
            onResult => pClient.Stage_GetRankInfo(isSuccess => onResult(isSuccess, isSuccess)),
            _ => _dataStage.RefreshRankInfos());

        int lastCleared = _dataStage.pLastClearStageNum;
        int stageNum = _dataStage.IsTakeableProgressReward(lastCleared + 1) ? lastCleared + 1 : lastCleared;
        if (_dataStage.IsTakeableProgressReward(stageNum))
        {
            yield return Claim<StageRewardProgressMultiple_Response?>(
                onResult => pClient.Stage_RewardProgressMultiple(stageNum, onResult),
                reply => _stageProgressRewardResponse = reply);
        }
    }

    private IEnumerable<Step> CoShowClaimedRewards()
    {
        if (_eventAttendanceAddTicket is { } tickets)
        {
            UIPanel_Event calendar = pUI.ShowPanel<UIPanel_Event>(EPanelType.Event);
            calendar.PlayAttendanceAnim();
            yield return Step.UntilClosed(calendar);
            UIPanel_RewardBox box = pUI.ShowPanel<UIPanel_RewardBox>(EPanelType.RewardBox);
            box.AddItem(EItemType.AdvancedGuardianTicket, 0, tickets);
            yield return Step.UntilClosed(box);
        }

        if (_modeBossRankRewardResponse is { } reply)
        {
            var panel = pUI.ShowPanel<UIPanel_Mode_Boss_RankReward>(EPanelType.Mode_Boss_RankReward);
            panel.Init(reply);
            yield return Step.UntilClosed(panel);
        }
    }

    /// <summary>Flies the rewards off the stage card, and then turns the card to the next stage if this one is done.</summary>
    private IEnumerable<Step> CoFlyProgressRewards()
    {
        if (pRewardedStage is not { } stage)
        {
            yield break;
        }

        UIPanel_Lobby lobby = pUI.GetPanel<UIPanel_Lobby>(EPanelType.Lobby);
        TakeProgressRewards((itemType, count, index) => pUI.AddItemToItemGetter(itemType, count, lobby.GetStageProgressPos(index)));
        lobby.RefreshStageInfo();

        int nextStageNum = _dataStage.pLastClearStageNum + 1;
        if (stage._stageNum < nextStageNum && _dataStage.IsAbleToChallengeStage(nextStageNum))
        {
            yield return Step.Seconds(FlightSeconds);
            lobby.FadeOutStageInfo(CardFadeSeconds);
            yield return Step.Seconds(CardFadeSeconds);
            _dataStage.pSelectedStageInfo = _dataStage.pDicStageInfo[nextStageNum];
            Preferences.SetInt(GlobalData_Stage.SelectedStageKey, nextStageNum);
            lobby.RefreshStageInfoWithFade(CardFadeSeconds);
        }
    }

    /// <summary>Marks the claimed rewards as taken and hands each to <paramref name="pay"/> with its marker's index, once only.</summary>
    private void TakeProgressRewards(Action<EItemType, int, int> pay)
    {
        if (pRewardedStage is not { } stage || _stageProgressRewardResponse is not { } reply)
        {
            return;
        }

        _stageProgressRewardResponse = null;
        for (int i = 0; i < Math.Min(stage._isTakenProgressRewards.Count, reply.pItemTypes.Count); i++)
        {
            if (Enum.Parse<EItemType>(reply.pItemTypes[i]) is var itemType and not EItemType.None)
            {
                stage._isTakenProgressRewards[i] = true;
                pay(itemType, reply.pItemCounts[i], i);
            }
        }
    }
}
