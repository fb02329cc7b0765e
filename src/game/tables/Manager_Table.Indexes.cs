/*
 * Keeps dictionaries over the loaded tables, so that a row is found by its key without a search
 * through the list. BuildIndexes fills them from the tables' lists once CoLoadAllTables has read
 * every file; the Get methods only read them. Until then they are empty and a lookup answers null,
 * usually with an error in the log. Rows added to a list later stay unknown until the next build.
 */
namespace Zelk.Common;

public static partial class Manager_Table
{
    private static Dictionary<EBuffType, _102_buff.Values> _dicBuff = [];
    private static Dictionary<int, _131_guideMission.Values> _dicMissions = [];
    /// <summary>
    /// Keyed by character, then by character level.
    /// </summary>
    private static Dictionary<int, Dictionary<int, _104_charSkill.Values>> _dicCharSkills = [];
    private static Dictionary<int, _800_stageInfo_TotalClearReward.Values> _dicTotalClearRewards = [];
    private static Dictionary<int, _121_modBoss_stage.Values> _dicModBossStages = [];
    private static Dictionary<int, _124_modeMine_stage.Values> _dicModMineStages = [];
    private static Dictionary<int, _127_spacePub_Slot.Values> _dicSpacePubSlots = [];

    /// <summary>
    /// A buff type without a row gives null and no log entry, unlike the lookups through Find.
    /// </summary>
    public static _102_buff.Values? GetBuff(EBuffType buffType) => _dicBuff.GetValueOrDefault(buffType);

    public static _131_guideMission.Values? GetMissionInfo(int missionNum) =>
        Find(_dicMissions, missionNum, "_dicMissions not found, missionNum = {0}");

    public static _104_charSkill.Values? GetCharSkillTableInfo(int characterKey, int characterLevel)
    {
        // Find has already logged a missing character, so only a missing level is logged below.
        // GetCharacterDesc takes either null as its cue to show the raw text.
        if (Find(_dicCharSkills, characterKey, "_dicCharSkills not found, characterKey = {0}") is not { } levels)
        {
            return null;
        }

        if (!levels.TryGetValue(characterLevel, out _104_charSkill.Values? row))
        {
            Log.Error($"_dicCharSkills not found, characterKey = {characterKey}, characterLevel = {characterLevel}");
        }

        return row;
    }

    /// <summary>
    /// The flag decides only whether a miss is logged; the result is the same row or null.
    /// </summary>
    public static _800_stageInfo_TotalClearReward.Values? GetTotalClearReward(int index, bool isShowErrMsg) => isShowErrMsg
        ? Find(_dicTotalClearRewards, index, "_dicTotalClearRewards not found, index = {0}")
        : _dicTotalClearRewards.GetValueOrDefault(index);

    public static _121_modBoss_stage.Values? GetModBossStageInfo(int level) =>
        Find(_dicModBossStages, level, "_dicModBossStages not found, step = {0}");

    public static _124_modeMine_stage.Values? GetModMineStageInfo(int level) =>
        Find(_dicModMineStages, level, "_dicModMineStages not found, level = {0}");

    public static _127_spacePub_Slot.Values? GetSpacePubSlotInfo(int slotIndex) =>
        Find(_dicSpacePubSlots, slotIndex, "_dicSpacePubSlots not found, slotIndex = {0}");

    /// <summary>Indexes whatever the tables now hold; the last step of every load.</summary>
    public static void BuildIndexes()
    {
        // Each dictionary is replaced, not added to, so a second load leaves no rows of the first
        // behind.
        _dicBuff = Index(_102_buff._list, row => row._type, "_102_buff overlapped, type = {0}");
        _dicMissions = Index(_131_guideMission._list, row => row._guide_num,
            "Manager_Table::CoLoadAllTables, _131_guideMission was overlapped in _131_guideMission table, guide_num = {0}");
        // Grouping comes first, so levels need to differ only within one character: rows (1, 1),
        // (1, 2) and (2, 1), as character and level, give two inner dictionaries with 2 and 1
        // entries, and no repeat.
        _dicCharSkills = _104_charSkill._list.GroupBy(row => row._charKey).ToDictionary(
            rows => rows.Key,
            rows => Index(rows, row => (int)row._charLevel,
                "Manager_Table::CoLoadAllTables, characterLevel was overlapped in _104_charSkill table, charLevel = {0}"));
        _dicTotalClearRewards = Index(_800_stageInfo_TotalClearReward._list, row => row._index,
            "Manager_Table::CoLoadAllTables, Boss step was overlapped in _112_stageInfo_TotalClearReward table, index = {0}");
        _dicModBossStages = Index(_121_modBoss_stage._list, row => row._step,
            "Manager_Table::CoLoadAllTables, Boss step was overlapped in _121_modBoss_stage table, step = {0}");
        _dicModMineStages = Index(_124_modeMine_stage._list, row => row._level,
            "Manager_Table::CoLoadAllTables, Mine level was overlapped in _124_modeMine_stage table, level = {0}");
        _dicSpacePubSlots = Index(_127_spacePub_Slot._list, row => row._slotIndex,
            "Manager_Table::CoLoadAllTables, SpacePub slotIndex was overlapped in _127_spacePub_Slot table, level = {0}");
    }

    /// <summary>Of two rows with one key the first stays and the second is logged.</summary>
    private static Dictionary<TKey, TRow> Index<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, string repeatError)
        where TKey : notnull
    {
        Dictionary<TKey, TRow> index = [];
        foreach (TRow row in rows)
        {
            // TryAdd lets the load go on past a repeated key. Add would throw, and CoLoadAllTables
            // would end before it calls onDoneLoadAll.
            if (!index.TryAdd(keyOf(row), row))
            {
                Log.Error(string.Format(repeatError, keyOf(row)));
            }
        }

        return index;
    }

    private static TRow? Find<TRow>(Dictionary<int, TRow> index, int key, string missingError)
        where TRow : class
    {
        // A miss leaves row null and it is returned that way, so callers have to check the result.
        if (!index.TryGetValue(key, out TRow? row))
        {
            Log.Error(string.Format(missingError, key));
        }

        return row;
    }
}
