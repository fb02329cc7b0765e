/*
 * Moves the progress of the one current guide mission by three routes. Refresh derives it from the
 * player's state, AddProgress adds to it, and RaiseTo lifts it to a value reached. The last two
 * end in SetProgress, which stores the value, reports a change to the server when asked to, and
 * raises the event. Calls for a kind other than the current mission's change nothing.
 */
using System.Runtime.CompilerServices;
namespace Zelk;

/// <summary>Advances the current guide mission when the matching thing happens, and tells the server and the screens.</summary>
public static class Manager_Mission
{
    /// <summary>The row that describes the whole chain: its target is the number of missions.</summary>
    private const int ChainMissionNum = 0;

    private static GlobalData_Mission Mission => GlobalData.pInstance.pDataMission;

    /// <summary>Recomputes the progress of the kinds that follow from the player's state. Never calls the server.</summary>
    public static void Refresh()
    {
        if (GetRow(Mission.pMissionNum) is not { } row)
        {
            return;
        }

        GlobalData data = GlobalData.pInstance;
        // Kinds that are not listed keep the progress they have, so a refresh does not wipe what
        // was counted.
        Mission.pProgress = row._condition_type switch
        {
            GuideConditionType.NickChangeGo => data.pIsPlayerNameChanged ? 1 : 0,
            GuideConditionType.ChapterClear => data.pDataStage.pLastClearStageNum,
            GuideConditionType.CharSumLv => data.pDataCharacter.pTotalLevel,
            GuideConditionType.GuardianLv => data.pDataCharacter.pHighLevel,
            GuideConditionType.EquipmentEarn => data.pDataEquipment.GetEquipmentCount() > 0 ? 1 : 0,
            _ => Mission.pProgress,
        };
        Tracker<OnChangedMissionInfo>.Track(default);
    }

    /// <summary>Counts an occurrence, if the current mission is one that counts them.</summary>
    public static void AddProgress(GuideConditionType missionType, int addProgress, bool isRequestToServer = true)
    {
        if (GetRow(ChainMissionNum) is not { } chain || GetRow(Mission.pMissionNum) is not { } row)
        {
            return;
        }

        // With a chain of 30 missions, number 31 means that all are done; nothing more is counted
        // while the reward for the chain is still untaken.
        bool isAwaitingChainReward = !Mission.pIsTakenCompleteReward && chain._condition_value < Mission.pMissionNum;
        if (missionType == row._condition_type && IsCounted(missionType) && !isAwaitingChainReward)
        {
            // Capped at the target: 4 plus 3 with a target of 5 gives 5. A further call yields 5
            // again, which is not sent.
            SetProgress(Math.Min(Mission.pProgress + addProgress, row._condition_value), isRequestToServer);
        }
    }

    public static void AddProgress_GuardianGrade(int characterMergeGrade) => RaiseTo(GuideConditionType.GuardianGrade, characterMergeGrade);

    public static void AddProgress_WavePass(int wave) => RaiseTo(GuideConditionType.WavePass, wave);

    /// <summary>
    /// The kinds refused here stand for a state or a best value, so adding to them would give a
    /// wrong figure; Refresh or RaiseTo sets them.
    /// </summary>
    private static bool IsCounted(GuideConditionType type)
    {
        return type is not (GuideConditionType.NickChangeGo or GuideConditionType.WavePass or GuideConditionType.ChapterClear
            or GuideConditionType.CharSumLv or GuideConditionType.GuardianLv);
    }

    /// <summary>
    /// Progress only rises here: from 3 with a target of 10, reaching wave 7 gives 7, and a later 5
    /// is ignored. The operation is handed on so that the log names the public method.
    /// </summary>
    private static void RaiseTo(GuideConditionType type, int reached, [CallerMemberName] string operation = "")
    {
        if (GetRow(Mission.pMissionNum, operation) is { } row
            && row._condition_type == type
            && Mission.pProgress < Math.Min(reached, row._condition_value))
        {
            SetProgress(reached, true);
        }
    }

    private static void SetProgress(int progress, bool isRequestToServer)
    {
        // Compared before the store, or no change would ever be seen.
        bool isChanged = progress != Mission.pProgress;
        Mission.pProgress = progress;
        if (isRequestToServer && isChanged)
        {
            GameClient.pInstance.Mission_Progress(progress, null);
        }

        Tracker<OnChangedMissionInfo>.Track(default);
    }

    private static _131_guideMission.Values? GetRow(int missionNum, [CallerMemberName] string operation = "")
    {
        _131_guideMission.Values? row = Manager_Table.GetMissionInfo(missionNum);
        if (row == null)
        {
            EditorDebug.LogError($"Manager_Mission::{operation}, _131_guideMission not found, missionNum = {missionNum}");
        }

        return row;
    }
}
