/*
 * Finds a feature's row by its key, then either tests its condition against the current mission
 * number and the stages open to the player, or words that condition as a text. A key without a row
 * is logged and counts as locked, with an empty text.
 */
namespace Zelk;

/// <summary>Says whether a feature of the lobby is open yet, and how to open it. The keys are named in <see cref="ContentLocks"/>.</summary>
public static class Manager_ContentsLock
{
    private const int MissionLockText = 9001097;
    private const int ChapterLockText = 9001098;

    public static bool CheckUnlock(int tableKey) => GetRow(tableKey) is { } row
        && ContentLocks.IsOpen(row, GlobalData.pInstance.pDataMission.pMissionNum, GlobalData.pInstance.pDataStage.IsAbleToChallengeStage);

    /// <summary>
    /// A condition of any other type also gives an empty text.
    /// </summary>
    public static string GetLockMsg(int tableKey) => GetRow(tableKey) switch
    {
        { _unLocked_condition_type: UnLockedConditionType.GuideMission } row => Describe(MissionLockText, row),
        { _unLocked_condition_type: UnLockedConditionType.Chapter } row => Describe(ChapterLockText, row),
        _ => "",
    };

    /// <summary>
    /// A plain replacement, so a text without the placeholder comes back unchanged.
    /// </summary>
    private static string Describe(int textKey, _130_contentsLock.Values row) =>
        Manager_Table.GetText(textKey).Replace("{0}", $"{row._unLocked_value}");

    private static _130_contentsLock.Values? GetRow(int tableKey)
    {
        _130_contentsLock.Values? row = _130_contentsLock.GetItem(tableKey);
        if (row == null)
        {
            EditorDebug.LogError($"Manager_ContentsLock::CheckUnlock, _130_contentsLock not found, tableKey = {tableKey}");
        }

        return row;
    }
}
