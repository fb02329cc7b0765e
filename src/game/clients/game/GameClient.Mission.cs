/*
 * Reports guide mission progress to the server and claims mission rewards, writing the claim's
 * reply into _globalDataMission before Manager_Mission and the notices are refreshed and the
 * reward is granted.
 */
using static Zelk.Common.ECallRules;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>Reports the current guide mission's progress, which the caller has already stored.</summary>
    public void Mission_Progress(int progress, Action<bool>? onResult) =>
        Request(key => _service_Mission.MissionProgress(key, progress), BlockEndsLogin).Send(onResult);

    public void Mission_TakeReward(int missionNum, Action<bool>? onResult) =>
        Request(key => _service_Mission.MissionTakeReward(key, missionNum), BlockEndsLogin).Send(
            onResult,
            reply =>
            {
                // A reply number of 0 sets only the completed flag and keeps the stored mission
                // and progress; any other number, say 8, becomes the current mission with progress
                // 0.
                if (reply.pMissionNum == 0)
                {
                    _globalDataMission.pIsTakenCompleteReward = true;
                }
                else
                {
                    (_globalDataMission.pMissionNum, _globalDataMission.pProgress) = (reply.pMissionNum, 0);
                }

                Manager_Mission.Refresh();
                Notices?.Refresh();
                Grant(ItemType(reply.pItemType), reply.pItemAdd);
                Tracker<OnChangedMissionInfo>.Track(default);
            },
            _ => LogEvent($"log_guide_mission_{missionNum}"));
}
