/*
 * Holds each content table as an object of its own and fills them all in one pass. Load makes an
 * empty set, walks All and has each table read the bytes of the file that bears its name; callers
 * then look rows up through the properties. Long, Int and Double are short ways into GlobalValues,
 * where the type of the tuning key decides which column is read. A new table needs both a property
 * and a place in All, since Load reaches the tables through All alone and one left out would stay
 * empty.
 */
namespace Velmoria.Tables;

/// <summary>
/// A private copy of all tables, for the server and the tools. It shares nothing with the game's static tables,
/// and once loaded it may be read from any thread.
/// </summary>
public sealed class TableSet
{
    /// <summary>
    /// Each row has two value columns: Long and Int read _value1, Double reads _value2.
    /// </summary>
    public RowSet<int, _101_globalValue.Values> GlobalValues { get; } = new();
    public RowSet<int, _102_buff.Values> Buffs { get; } = new();
    public RowSet<int, _103_char.Values> Characters { get; } = new();
    public RowSet<int, _104_charSkill.Values> CharacterSkills { get; } = new();
    public RowSet<int, _105_monster.Values> Monsters { get; } = new();
    public RowSet<int, _107_monsterSkill.Values> MonsterSkills { get; } = new();
    public RowSet<int, _108_projectile.Values> Projectiles { get; } = new();
    public RowSet<int, _109_commanderSkill.Values> CommanderSkills { get; } = new();
    public RowSet<EItemType, _110_item.Values> Items { get; } = new();
    public RowSet<int, _113_accountLevel.Values> AccountLevels { get; } = new();
    public RowSet<int, _114_charLevel.Values> CharacterLevels { get; } = new();
    public RowSet<int, _115_charSumLevelOption.Values> TotalLevelOptions { get; } = new();
    public RowSet<int, _116_perk.Values> Perks { get; } = new();
    public RowSet<int, _117_equipment.Values> Equipment { get; } = new();
    public RowSet<int, _118_tacticalCard.Values> TacticalCards { get; } = new();
    public RowSet<int, _119_shop_Asset_Cash.Values> CashOffers { get; } = new();
    public RowSet<int, _119_shop_Asset_Free.Values> FreeOffers { get; } = new();
    public RowSet<int, _119_shop_Asset_Ruby.Values> RubyOffers { get; } = new();
    public RowSet<int, _119_shop_GP.Values> GuardianPointOffers { get; } = new();
    public RowSet<int, _119_shop_Hooking.Values> LimitedOffers { get; } = new();
    public RowSet<int, _119_shop_ModeMine.Values> MineOffers { get; } = new();
    public RowSet<int, _119_shop_ModeTower.Values> TowerOffers { get; } = new();
    public RowSet<int, _119_shop_Package.Values> Packages { get; } = new();
    /// <summary>
    /// RaidLadder.DamageDealt stops at the first row above the asked level, so its total is right
    /// only while these rows ascend by _step. With health 100, 200 and 300 on levels 1 to 3, level
    /// 2 with 50 left gives 100 + 200 - 50 = 250.
    /// </summary>
    public RowSet<int, _121_modBoss_stage.Values> RaidLevels { get; } = new();
    public RowSet<int, _122_modBoss_equipment.Values> RaidEquipment { get; } = new();
    public RowSet<int, _124_modeMine_stage.Values> MineLevels { get; } = new();
    public RowSet<int, _125_modBoss_rankReward.Values> RaidRankRewards { get; } = new();
    public RowSet<int, _126_modeMine_reward.Values> MineRewards { get; } = new();
    public RowSet<int, _127_spacePub_GachaNormal.Values> PubGoldPool { get; } = new();
    public RowSet<int, _127_spacePub_GachaSpecial.Values> PubRubyPool { get; } = new();
    public RowSet<int, _127_spacePub_Slot.Values> PubSlots { get; } = new();
    public RowSet<int, _128_pass_product_Capter.Values> ChapterPass { get; } = new();
    public RowSet<int, _128_pass_product_Energy.Values> EnergyPass { get; } = new();
    public RowSet<EPassType, _128_pass_product_Summary.Values> PassProducts { get; } = new();
    public RowSet<int, _128_pass_product_VillainGem.Values> VillainGemPass { get; } = new();
    public RowSet<int, _130_contentsLock.Values> ContentLocks { get; } = new();
    public RowSet<int, _131_guideMission.Values> Missions { get; } = new();
    public RowSet<int, _132_tip.Values> Tips { get; } = new();
    public RowSet<int, _400_text.Values> Texts { get; } = new();
    public RowSet<int, _401_text_System.Values> SystemTexts { get; } = new();
    public RowSet<string, _499_StringFilter_Curse.Values> CurseWords { get; } = new();
    public RowSet<string, _499_StringFilter_Name.Values> ReservedNames { get; } = new();
    public RowSet<int, _800_stageInfo.Values> Stages { get; } = new();
    public RowSet<int, _800_stageInfo_TotalClearReward.Values> TotalClearRewards { get; } = new();
    public RowSet<int, _810_modeTowerInfo.Values> TowerFloors { get; } = new();
    /// <summary>
    /// Groups keep a run of wave rows under one key, where a RowSet gives a single row.
    /// </summary>
    public RowGroups<_900_stage.Values> StageWaves { get; } = new();
    public RowGroups<_910_modeTower.Values> TowerWaves { get; } = new();

    /// <summary>Every table of the set, in loading order.</summary>
    public IEnumerable<ITableContent> All =>
    [
        GlobalValues, Buffs, Characters, CharacterSkills, Monsters, MonsterSkills, Projectiles,
        CommanderSkills, Items, AccountLevels, CharacterLevels, TotalLevelOptions, Perks, Equipment,
        TacticalCards, CashOffers, FreeOffers, RubyOffers, GuardianPointOffers, LimitedOffers, MineOffers,
        TowerOffers, Packages, RaidLevels, RaidEquipment, MineLevels, RaidRankRewards, MineRewards,
        PubGoldPool, PubRubyPool, PubSlots, ChapterPass, EnergyPass, PassProducts, VillainGemPass,
        ContentLocks, Missions, Tips, Texts, SystemTexts, CurseWords, ReservedNames,
        Stages, TotalClearRewards, TowerFloors, StageWaves, TowerWaves,
    ];

    /// <summary>Reads the plain table files that the content build wrote to a folder.</summary>
    public static TableSet Load(string directory)
    {
        // The property initialisers have already made every table, still empty, so All can be
        // walked at once.
        var set = new TableSet();
        foreach (ITableContent table in set.All)
        {
            // A missing file throws here, so the caller gets a fully read set or none.
            table.Read(File.ReadAllBytes(Path.Combine(directory, table.Name + TableFile.Extension)));
        }

        return set;
    }

    /// <summary>
    /// An offset key works as well: Tuning.RankIconLimit + 1 has the key 1010175 and reads that
    /// row. Only Key takes part in the lookup, not Count.
    /// </summary>
    public long Long(WholeTuning tuning) => GlobalValues.Require(tuning.Key)._value1;

    /// <summary>
    /// Keeps the low 32 bits and raises no overflow error: 4294967297 would come back as 1. Read a
    /// value that may pass 2147483647 with Long.
    /// </summary>
    public int Int(WholeTuning tuning) => unchecked((int)Long(tuning));

    /// <summary>
    /// WholeTuning and RealTuning do not convert to each other, so passing Tuning.StaminaCap here
    /// fails to compile instead of reading the wrong column.
    /// </summary>
    public double Double(RealTuning tuning) => GlobalValues.Require(tuning.Key)._value2;
}
