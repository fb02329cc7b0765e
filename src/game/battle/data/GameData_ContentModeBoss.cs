/*
 * Keeps the state of one raid attempt: timers, MP, cards and a record of which guardian stands on
 * which cell. Init copies the saved raid, or starts with an empty board when no units were saved,
 * and subscribes to spawn and despawn messages, which then keep the two cell lists up to date
 * through SetCell. Release must follow Init at the end, or the tracker goes on calling this
 * object.
 */
namespace Zelk.Game;

/// <summary>One attempt at the raid boss, and what it inherits from the attempts before.</summary>
public sealed class GameData_ContentModeBoss
{
    /// <summary>Names the piggy bank's stack in <see cref="pEtcInfos"/>.</summary>
    public const string _piggyBankKey = "PiggyBankStack";

    public string _enterCode = "";
    public double _maxTimeReady;
    public double _maxTimeBattle;
    public double _remainTime;

    public int pSeason { get; private set; }

    public bool pIsFirstPlay { get; set; }

    /// <summary>The attempt is in its opening phase, in which the board is built.</summary>
    public bool pIsReadyMode { get; set; }

    public int pClearBossCount { get; set; }

    public int pCurrentMp { get; set; }

    /// <summary>The guardian on each cell (column + row x 3), 0 for none. Follows spawns and despawns, but not moves.</summary>
    public List<int> pCharTableKeys { get; private set; } = [];

    /// <summary>
    /// Parallel to pCharTableKeys: the same index means the same cell, and SetCell writes both
    /// together.
    /// </summary>
    public List<int> pCharMergeGrades { get; private set; } = [];

    public List<int> pTacticalCardTableKeys { get; private set; } = [];

    public Dictionary<string, string> pEtcInfos { get; private set; } = [];

    public void Init()
    {
        Tracker<OnSpawnedCharacter>.Subscribe(OnEvent);
        Tracker<OnDespawnedCharacter>.Subscribe(OnEvent);

        var saved = GlobalData.pInstance.pDataContentModeBoss;
        _enterCode = saved._enterCode;
        pSeason = saved.pSeason;
        // A resumed attempt already has its board, so it skips the opening phase.
        pIsReadyMode = !saved.pIsSavedUnit;
        _maxTimeReady = Tuning.RaidReadyTime.Long;
        _maxTimeBattle = Tuning.RaidBattleTime.Long;
        // Copied into a new list, so that cards taken during the attempt do not change the saved
        // one.
        pTacticalCardTableKeys = [.. saved.pTacticalCardTableKeys];
        if (saved.pIsSavedUnit)
        {
            pCurrentMp = saved.pCurrentMp;
            pCharTableKeys = CopyCells(saved.pCharTableKeys, nameof(pCharTableKeys));
            pCharMergeGrades = CopyCells(saved.pCharMergeGrades, nameof(pCharMergeGrades));
            pEtcInfos = new(saved.pEtcInfos);
        }
        else
        {
            pCharTableKeys = [.. new int[Manager_Map._charGridMaxCount]];
            pCharMergeGrades = [.. new int[Manager_Map._charGridMaxCount]];
        }

        // True only for an untouched raid: boss level 1, no damage dealt to it yet and no cards
        // carried over.
        pIsFirstPlay = saved.pBossLevel == 1 && saved.pBossDamageReceived == 0 && pTacticalCardTableKeys.Count == 0;
    }

    public void Release()
    {
        Tracker<OnSpawnedCharacter>.Unsubscribe(OnEvent);
        Tracker<OnDespawnedCharacter>.Unsubscribe(OnEvent);
    }

    /// <summary>
    /// Gives a list of exactly one entry per cell whatever the saved length, so SetCell can index
    /// it. A short list is filled up with 0, which means an empty cell, and surplus entries are
    /// dropped.
    /// </summary>
    private static List<int> CopyCells(List<int> saved, string name)
    {
        if (saved.Count != Manager_Map._charGridMaxCount)
        {
            EditorDebug.LogError($"{name}.Count is wrong, {name}.Count = {saved.Count}");
        }

        return [.. Enumerable.Range(0, Manager_Map._charGridMaxCount).Select(saved.ElementAtOrDefault)];
    }

    private void OnEvent(OnSpawnedCharacter msg) =>
        SetCell(msg._character._cellPos, msg._character.pTableInfo._key, msg._character._status._mergeGrade, nameof(OnSpawnedCharacter));

    private void OnEvent(OnDespawnedCharacter msg) => SetCell(msg._character._cellPos, 0, 0, nameof(OnDespawnedCharacter));

    private void SetCell(Vector2Int cellPos, int characterKey, int mergeGrade, string msgName)
    {
        // Cells are numbered row by row: with 3 columns, column 1 of row 2 is 1 + 2 x 3 = 7.
        var cellIndex = cellPos.X + cellPos.Y * Manager_Map._charCellXCount;
        if (cellIndex >= Manager_Map._charGridMaxCount)
        {
            EditorDebug.LogError($"GameData_ContentModeBoss::OnEvent(Observer.Msgs.{msgName} msg), cellIndex = {cellIndex}");
            return;
        }

        pCharTableKeys[cellIndex] = characterKey;
        pCharMergeGrades[cellIndex] = mergeGrade;
    }
}
