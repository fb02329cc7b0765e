/*
 * Answers the client's reports and claims along a numbered chain of missions, of which a player
 * has one current at a time. Reports raise a stored progress, and a claim checks the current
 * mission through ProgressOf, moves the player to the next number and pays. The row numbered 0 is
 * claimed through the same call but leaves the current mission alone.
 */
using ZelkServer.Shared.Packets.Mission;

namespace Velmoria.Server.Missions;

/// <summary>The guide missions. The client counts those that happen in its screens and battles; the server judges the rest.</summary>
internal static class MissionService
{
    /// <summary>The number of the row that holds the chain's length and its reward.</summary>
    private const int ChainRow = 0;

    [Answers(EErrorCode.Mission__Progress)]
    public static MissionProgress_Response MissionProgress(Call call, int progress)
    {
        var mission = call.Player.Mission;
        Require(progress >= 0);
        // Reports only ever raise the value: after a 7, a late 5 leaves 7.
        mission.ReportedProgress = Math.Max(mission.ReportedProgress, progress);
        return new MissionProgress_Response { pProgress = ProgressOf(call) };
    }

    [Answers(EErrorCode.Mission__TakeReward)]
    public static MissionTakeReward_Response MissionTakeReward(Call call, int number)
    {
        var mission = call.Player.Mission;
        var row = Known(RowOf(call, number));
        // With a chain length of 50 this turns true at mission number 51, once the fiftieth is
        // taken. If the chain row is missing, the comparison with null is false and nothing is
        // due.
        var isChainRewardDue = !mission.HasChainReward && mission.Number > RowOf(call, ChainRow)?._condition_value;
        if (number == ChainRow)
        {
            Require(isChainRewardDue);
            mission.HasChainReward = true;
        }
        else
        {
            // Missions are taken strictly in order, and a due chain reward has to be taken before
            // any further mission. Progress restarts at 0 because it belongs to one mission only.
            Require(number == mission.Number && !isChainRewardDue && ProgressOf(call) >= row._condition_value);
            (mission.Number, mission.ReportedProgress) = (number + 1, 0);
        }

        call.Items.Add(row._reward_itemType, row._itemCount);
        return new MissionTakeReward_Response
        {
            pMissionNum = number == ChainRow ? ChainRow : mission.Number,
            pItemType = row._reward_itemType.ToString(),
            pItemAdd = row._itemCount,
            pItemRemain = int.CreateSaturating(call.Items.Counts.GetValueOrDefault(row._reward_itemType)),
        };
    }

    public static PlayerMissionInfo Describe(Call call) => new()
    {
        pMissionNum = call.Player.Mission.Number,
        pProgress = ProgressOf(call),
        pIsTakenCompleteReward = call.Player.Mission.HasChainReward,
    };

    private static _131_guideMission.Values? RowOf(Call call, int number) =>
        call.Tables.Missions.FirstOrDefault(row => row._guide_num == number);

    private static int ProgressOf(Call call)
    {
        var player = call.Player;
        // Past the last row the type is null, which falls to the default arm and gives the
        // reported progress.
        return RowOf(call, player.Mission.Number)?._condition_type switch
        {
            GuideConditionType.NickChangeGo => player.HasChangedName ? 1 : 0,
            GuideConditionType.ChapterClear => player.Stages.LastCleared,
            GuideConditionType.CharSumLv => player.Guardians.Values.Sum(guardian => guardian.Level),
            GuideConditionType.GuardianLv => player.Guardians.Values.Max(guardian => guardian.Level),
            GuideConditionType.EquipmentEarn => Math.Max(player.Mission.ReportedProgress, Math.Min(player.Pieces.Count, 1)),
            _ => player.Mission.ReportedProgress,
        };
    }
}
