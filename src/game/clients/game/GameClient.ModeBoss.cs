using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.ModeBoss;
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>For how many real seconds the server is left alone after it said that it is tallying the season.</summary>
    private const float AggregatingWaitTime = 300;

    /// <summary>How long after the close that the server gave for its tally the game asks whether it is over.</summary>
    private const float AggregatingEndMargin = 1;

    public void ModeBoss_GetInfo(Action<bool>? onResult) =>
        Request(key => _service_ModeBoss.ModeBossGetInfo(key)).Send(onResult, reply => _globalDataModeBoss.Init(reply.pModeBossInfo));

    /// <summary>Discards the board that the last try left behind.</summary>
    public void ModeBoss_ResetUnit(int season, Action<int>? onResult) => UnlessAggregating(onResult, () =>
        Request(key => _service_ModeBoss.ModeBossResetUnit(key, season), BlockEndsLogin)
            .OnRefusal(EErrorCode.ModeBoss__ResetUnit, 1, _ => OnAggregating(onResult))
            .ReportRefusal(EErrorCode.ModeBoss__ResetUnit, 3, ResultCodes.RaidSeasonChangedOnReset)
            .Send(onResult, _ => _globalDataModeBoss.SetSavedUnit(false, [], [], [], [])));

    public void ModeBoss_Ad(Action<int>? onResult) => UnlessAggregating(onResult, () =>
        Request(key => _service_ModeBoss.ModeBossAd(key), BlockEndsLogin)
            .ReportDayChange(EErrorCode.ModeBoss__Ad)
            .Send(onResult, reply => (_globalDataModeBoss.pTicket, _globalDataModeBoss.pRemainAdCount) = (reply.pTicket, reply.pRemainAdCount)));

    public void ModeBoss_Enter(int season, Action<int>? onResult) => UnlessAggregating(onResult, () =>
        Request(key => _service_ModeBoss.ModeBossEnter(key, season), BlockEndsLogin)
            .OnRefusal(EErrorCode.ModeBoss__Enter, 1, _ => OnAggregating(onResult))
            .ReportRefusal(EErrorCode.ModeBoss__Enter, 2, ResultCodes.RaidSeasonChangedOnEnter)
            .Send(onResult, BeginRaid));

    /// <summary>
    /// Reports (success, boss points gained, what to tell the player over the result). The sentence is null when the battle counted;
    /// it says why it did not when the battle's season has ended and its ranking was settled, or the server no longer takes it.
    /// </summary>
    public void ModeBoss_Result(ModeBossResult packet, Action<bool, int, string?>? onResult) =>
        Request(key => _service_ModeBoss.ModeBossResult(key, packet), BlockEndsLogin)
            .OnRefusal(EErrorCode.ModeBoss__Result, 1, _ => onResult?.Invoke(true, 0, Manager_Table.GetText(ClientTexts.RaidSeasonOver)))
            .SendAndHandle(
                reply =>
                {
                    _globalData.SetItem(EItemType.BossPoint, reply.pBossPointRemain);
                    onResult?.Invoke(true, reply.pBossPointAdd, reply.pIsUncounted ? Manager_Table.GetText(ClientTexts.RaidUncounted) : null);
                },
                _ => onResult?.Invoke(false, 0, null));

    /// <summary>Claims last season's reward, which the caller shows; reports false, silently, when there is none.</summary>
    public void ModeBoss_RankReward(Action<bool, ModeBossRankReward_Response?>? onResult)
    {
        if (_globalDataModeBoss.pIsReceivedRankReward)
        {
            AnswerAtOnce(ReportNone);
            return;
        }

        Request(key => _service_ModeBoss.ModeBossRankReward(key), BlockEndsLogin)
            .OnRefusal(EErrorCode.ModeBoss__RankReward, 1, _ => ReportNone())
            .SendAndHandle(
                reply =>
                {
                    SetRemainTimes(reply);
                    _globalDataModeBoss.pIsReceivedRankReward = true;
                    _globalData.SetItem(EItemType.Ruby, reply.pRubyRemain);
                    onResult?.Invoke(true, reply);
                },
                _ => ReportNone());

        void ReportNone() => onResult?.Invoke(false, null);
    }

    private static void ReportAggregating(Action<int>? onResult)
    {
        ShowShortMessage(ClientTexts.RaidAggregating);
        onResult?.Invoke(ResultCodes.RaidAggregating);
    }

    /// <summary>Whether the wait after the server last said that it tallies the season has passed, so that it may be asked again.</summary>
    internal static bool IsAggregatingWaitOver(GlobalData_ContentModeBoss raid) => Time.SinceStart >= raid.pAggregatingCheckTime + AggregatingWaitTime;

    /// <summary>Whether the tally may be over: its wait has passed, or the close that the server gave for it, and a moment more.</summary>
    internal static bool IsAggregatingMaybeOver(GlobalData_ContentModeBoss raid) =>
        IsAggregatingWaitOver(raid) || Time.SinceStart >= raid.pAggregatingEndTime + AggregatingEndMargin;

    private void UnlessAggregating(Action<int>? onResult, Action send)
    {
        if (_globalDataModeBoss.pIsAggregating && !IsAggregatingWaitOver(_globalDataModeBoss))
        {
            AnswerAtOnce(() => ReportAggregating(onResult));
            return;
        }

        _globalDataModeBoss.SetAggregating(false);
        send();
    }

    private void OnAggregating(Action<int>? onResult)
    {
        _globalDataModeBoss.SetAggregating(true);
        ReportAggregating(onResult);
    }

    private void BeginRaid(ModeBossEnter_Response reply)
    {
        GlobalData_ContentModeBoss raid = _globalDataModeBoss;
        raid.pTicket = reply.pTicket;
        raid._enterCode = reply.pEnterCode;
        raid.pBossLevel = reply.pBossLevel;
        raid.pBossTableKey = reply.pBossDataKey;
        raid.pBossHp = reply.pBossHp;
        raid.pBossDamageReceived = reply.pBossDamageReceived;
        raid.pTryCount = reply.pTryCount;
        raid.pCurrentMp = reply.pCurrentMp;
        raid.SetSavedUnit(reply.pIsSavedUnit, reply.pCharEntryDataKeys, reply.pCharTotalMergeGrades, reply.pCharStacks, reply.pCharDamages);
        raid.pTacticalCardTableKeys.Refill(reply.pTacticalCardDataKeys);
        if (reply.pIsSavedUnit)
        {
            raid.pCharTableKeys.Refill(reply.pCharDataKeys);
            raid.pCharMergeGrades.Refill(reply.pCharMergeGrades);
        }

        // A flat list of names and values.
        raid.pEtcInfos.Refill(reply.pEtcInfos.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1])));
        Manager_Mission.AddProgress(GuideConditionType.GoBossRaidPlay, 1);
    }
}
