using ZelkServer.Shared.Packets.Stage;

namespace Zelk;

// The rewards that fall due on entering: claimed behind the loading screen, and shown once it has gone. Null is "none".
public sealed partial class LobbyState_Enter
{
    private const float FlightSeconds = 1;
    private const float CardFadeSeconds = 0.5f;

    private EnterInfo _info = new();

    private GlobalData_Stage.StageInfo? pRewardedStage => _info is { isTakenStageProgressReward: true, stageProgressRewardResponse: { } reply }
        ? _dataStage.pDicStageInfo.GetValueOrDefault(reply.pStageNum)
        : null;

    private IEnumerable<Step> CoClaimRewards()
    {
        EnterInfo info = _info = new();
        yield return Step.Sequence(info.dayRewards.CoClaim());
        yield return DayRewards.Claim<bool>(
            onResult => pClient.Stage_GetRankInfo(isSuccess => onResult(isSuccess, isSuccess)),
            _ => _dataStage.RefreshRankInfos());

        int lastCleared = _dataStage.pLastClearStageNum;
        int stageNum = _dataStage.IsTakeableProgressReward(lastCleared + 1) ? lastCleared + 1 : lastCleared;
        if (_dataStage.IsTakeableProgressReward(stageNum))
        {
            yield return DayRewards.Claim<StageRewardProgressMultiple_Response?>(
                onResult => pClient.Stage_RewardProgressMultiple(stageNum, onResult),
                reply => (info.isTakenStageProgressReward, info.stageProgressRewardResponse) = (reply is not null, reply));
        }
    }

    private IEnumerable<Step> CoShowClaimedRewards() => _info.dayRewards.CoShow();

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
        if (pRewardedStage is not { } stage || _info.stageProgressRewardResponse is not { } reply)
        {
            return;
        }

        _info.stageProgressRewardResponse = null;
        for (int i = 0; i < Math.Min(stage._isTakenProgressRewards.Count, reply.pItemTypes.Count); i++)
        {
            if (EnumNames.Parse<EItemType>(reply.pItemTypes[i]) is var itemType and not EItemType.None)
            {
                stage._isTakenProgressRewards[i] = true;
                pay(itemType, reply.pItemCounts[i], i);
            }
        }
    }

    /// <summary>One entry's working record: the player state it brings up to date, and what it has claimed, kept until it has been shown.</summary>
    private sealed class EnterInfo
    {
        public readonly GlobalData globalData = GlobalData.pInstance;

        /// <summary>The attendance gift and the raid's rank reward.</summary>
        public readonly DayRewards dayRewards = new();
        public bool isTakenStageProgressReward;
        public StageRewardProgressMultiple_Response? stageProgressRewardResponse;
    }
}
