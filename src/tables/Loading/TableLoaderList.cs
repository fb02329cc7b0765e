/*
 * Holds the process-wide list of table loaders, one object for each table to be loaded. The first
 * read of Instance builds the list together with its loaders, and later reads return that same
 * object. Code that loads tables goes through Tables and works with each entry as a
 * TableLoaderBase, without knowing its row type.
 */
namespace Velmoria.Tables;

/// <summary>One loader for every table file that the game downloads.</summary>
public sealed class TableLoaderList
{
    /// <summary>
    /// Null until Instance is first read.
    /// </summary>
    private static TableLoaderList? _instance;

    /// <summary>
    /// A loader class does not register itself, so a new table also needs an entry here to be
    /// reached through Tables.
    /// </summary>
    private readonly List<TableLoaderBase> _tables =
    [
        new _101_globalValue_Loader(),
        new _102_buff_Loader(),
        new _103_char_Loader(),
        new _104_charSkill_Loader(),
        new _105_monster_Loader(),
        new _107_monsterSkill_Loader(),
        new _108_projectile_Loader(),
        new _109_commanderSkill_Loader(),
        new _110_item_Loader(),
        new _113_accountLevel_Loader(),
        new _114_charLevel_Loader(),
        new _115_charSumLevelOption_Loader(),
        new _116_perk_Loader(),
        new _117_equipment_Loader(),
        new _118_tacticalCard_Loader(),
        new _119_shop_Asset_Cash_Loader(),
        new _119_shop_Asset_Free_Loader(),
        new _119_shop_Asset_Ruby_Loader(),
        new _119_shop_GP_Loader(),
        new _119_shop_Hooking_Loader(),
        new _119_shop_ModeMine_Loader(),
        new _119_shop_ModeTower_Loader(),
        new _119_shop_Package_Loader(),
        new _121_modBoss_stage_Loader(),
        new _122_modBoss_equipment_Loader(),
        new _124_modeMine_stage_Loader(),
        new _125_modBoss_rankReward_Loader(),
        new _126_modeMine_reward_Loader(),
        new _127_spacePub_GachaNormal_Loader(),
        new _127_spacePub_GachaSpecial_Loader(),
        new _127_spacePub_Slot_Loader(),
        new _128_pass_product_Capter_Loader(),
        new _128_pass_product_Energy_Loader(),
        new _128_pass_product_Summary_Loader(),
        new _128_pass_product_VillainGem_Loader(),
        new _130_contentsLock_Loader(),
        new _131_guideMission_Loader(),
        new _132_tip_Loader(),
        new _400_text_Loader(),
        new _401_text_System_Loader(),
        new _499_StringFilter_Curse_Loader(),
        new _499_StringFilter_Name_Loader(),
        new _800_stageInfo_Loader(),
        new _800_stageInfo_TotalClearReward_Loader(),
        new _810_modeTowerInfo_Loader(),
        new _900_stage_Loader(),
        new _910_modeTower_Loader(),
    ];

    /// <summary>
    /// Private, so that Instance is the only way in from other classes.
    /// </summary>
    private TableLoaderList()
    {
    }

    /// <summary>
    /// The assignment runs only while the field is null; after that the stored object is returned.
    /// </summary>
    public static TableLoaderList Instance => _instance ??= new TableLoaderList();

    /// <summary>
    /// Hands out the list itself and not a copy, so a caller that adds or removes a loader changes
    /// it for everyone.
    /// </summary>
    public List<TableLoaderBase> Tables => _tables;
}
