using ZelkServer.Shared.Packets.ModeBoss;

namespace Zelk;

/// <summary>
/// What a day gives on reaching the lobby: the attendance gift and last season's raid reward. Claimed first, then shown, both on
/// entering and when a new day begins while the lobby is open. Null is "none".
/// </summary>
public sealed class DayRewards
{
    private int? _attendanceTickets;
    private ModeBossRankReward_Response? _rankReward;

    private static GameClient pClient => GameClient.pInstance;

    private static Manager_UI pUI => Manager_UI.pInstance;

    /// <summary>Whether the last call to <see cref="CoClaim"/> claimed anything to show.</summary>
    public bool pHasAny => _attendanceTickets is not null || _rankReward is not null;

    /// <summary>Sends a request and waits for its answer, which is handed on only if it is a success.</summary>
    public static Step Claim<T>(Action<Action<bool, T>> send, Action<T> onSuccess) => Step.Callback(done => send((isSuccess, result) =>
    {
        if (isSuccess)
        {
            onSuccess(result);
        }

        done();
    }));

    public IEnumerable<Step> CoClaim()
    {
        (_attendanceTickets, _rankReward) = (null, null);
        if (Manager_ContentsLock.CheckUnlock(ContentLocks.Event) && GlobalData.pInstance.pDataEvent.pAttendanceInfo.pLastTakenRewardPassedDay >= 1)
        {
            yield return Claim<int>(pClient.Event_AttendanceTakeReward, tickets => _attendanceTickets = tickets);
        }

        yield return Claim<ModeBossRankReward_Response?>(pClient.ModeBoss_RankReward, reply => _rankReward = reply);
    }

    /// <summary>Shows what was claimed, one window after the other, each once.</summary>
    public IEnumerable<Step> CoShow()
    {
        if (_attendanceTickets is { } tickets)
        {
            _attendanceTickets = null;
            UIPanel_Event calendar = pUI.ShowPanel<UIPanel_Event>(EPanelType.Event);
            calendar.PlayAttendanceAnim();
            yield return Step.UntilClosed(calendar);
            UIPanel_RewardBox box = pUI.ShowPanel<UIPanel_RewardBox>(EPanelType.RewardBox);
            box.AddItem(EItemType.AdvancedGuardianTicket, 0, tickets);
            yield return Step.UntilClosed(box);
        }

        if (_rankReward is { } reply)
        {
            _rankReward = null;
            var panel = pUI.ShowPanel<UIPanel_Mode_Boss_RankReward>(EPanelType.Mode_Boss_RankReward);
            panel.Init(reply);
            yield return Step.UntilClosed(panel);
        }
    }
}
