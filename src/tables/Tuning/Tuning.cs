namespace Velmoria.Tables;

/// <summary>
/// The names of the rows of <see cref="_101_globalValue"/>. Times are seconds and rates are fractions.
/// The game reads <c>Tuning.StaminaCap.Int</c>, the server <c>tables.Int(Tuning.StaminaCap)</c>.
/// </summary>
public static class Tuning
{
    // Battle

    /// <summary>Seconds that a normal wave lasts.</summary>
    public static readonly WholeTuning NormalWaveTime = new(1010001);

    public static readonly WholeTuning BossWaveTime = new(1010093);

    /// <summary>Seconds left for the remaining monsters after the last wave.</summary>
    public static readonly WholeTuning LastClearTime = new(1010247);

    public static readonly WholeTuning LastClearPulseTime = new(1010248);
    public static readonly WholeTuning MonsterMaxCount = new(1010002);
    public static readonly RealTuning FirstSpawnDelay = new(1010003);
    public static readonly WholeTuning BoostSpawnRate = new(1010245);
    public static readonly WholeTuning StartCp = new(1010009);
    public static readonly WholeTuning StartMp = new(1010034);
    public static readonly WholeTuning SpawnCostBase = new(1010004);
    public static readonly WholeTuning SpawnCostStep = new(1010005);
    public static readonly WholeTuning DropCpBase = new(1010006);
    public static readonly WholeTuning DropCpPerWave = new(1010008);
    public static readonly WholeTuning EliteCpMultiple = new(1010032);
    public static readonly WholeTuning BossCpMultiple = new(1010033);

    /// <summary>The highest merge grade before bonuses.</summary>
    public static readonly WholeTuning MergeGradeMax = new(1010035);

    public static readonly RealTuning AttackSpeedCap = new(1010011);
    public static readonly RealTuning CriticalChanceCap = new(1010012);
    public static readonly RealTuning CommanderSkillCooltime = new(1010088);
    public static readonly RealTuning RandomChangeCardTime = new(1010092);

    /// <summary>The share of the monster limit from which the gauge warns.</summary>
    public static readonly RealTuning FirstWarningRate = new(1010047);

    public static readonly RealTuning SecondWarningRate = new(1010089);
    public static readonly WholeTuning PiggyBankStackCap = new(1010234);
    public static readonly RealTuning ReaperHealthRate = new(1010235);
    public static readonly WholeTuning ChorusMergeGrade = new(1010236);

    /// <summary>A summoned monster's share of its summoner's health.</summary>
    public static readonly RealTuning SummonedHealthRate = new(1010238);

    public static readonly WholeTuning OperatorSpeechGap = new(1010250);

    // Fan buff, by level

    /// <summary>Add the fan-buff level (0 to 2).</summary>
    public static readonly WholeTuning CardRerollsFan0 = new(1010080);

    public static readonly WholeTuning CardRerollsFan1 = new(1010081);
    public static readonly WholeTuning CardRerollsFan2 = new(1010082);
    public static readonly WholeTuning PerkRerollsFan1 = new(1010021);
    public static readonly WholeTuning PerkRerollsFan2 = new(1010022);
    public static readonly WholeTuning MergeGradeBonusFan1 = new(1010031);
    public static readonly WholeTuning MergeGradeBonusFan2 = new(1010046);
    public static readonly RealTuning GoldBonusFan1 = new(1010074);
    public static readonly RealTuning GoldBonusFan2 = new(1010083);
    public static readonly RealTuning ExpBonusFan1 = new(1010075);
    public static readonly RealTuning ExpBonusFan2 = new(1010084);
    public static readonly WholeTuning BossChangesFan1 = new(1010085);
    public static readonly WholeTuning BossChangesFan2 = new(1010086);

    /// <summary>Add the fan-buff level (0 to 2).</summary>
    public static readonly WholeTuning PubResetsFan0 = new(1010135);

    public static readonly WholeTuning PubResetsFan1 = new(1010136);
    public static readonly WholeTuning PubResetsFan2 = new(1010137);

    /// <summary>Add the fan-buff level (0 to 2).</summary>
    public static readonly WholeTuning TowerShopRefreshesFan0 = new(1010201);

    public static readonly WholeTuning TowerShopRefreshesFan1 = new(1010202);
    public static readonly WholeTuning TowerShopRefreshesFan2 = new(1010203);

    // Stamina and chapters
    public static readonly WholeTuning StaminaCap = new(1010040);

    /// <summary>Seconds for one point.</summary>
    public static readonly RealTuning StaminaRegenTime = new(1010041);

    public static readonly WholeTuning StageStaminaCost = new(1010042);
    public static readonly WholeTuning EnergyPackStamina = new(1010171);
    public static readonly RealTuning RepeatRewardAbilityRate = new(1010049);

    /// <summary>Add the index of the reward (0 to 2).</summary>
    public static readonly WholeTuning RepeatRewardClears = new(1010061, Count: 3);

    public static readonly WholeTuning LastUnskippableStage = new(1010182);
    public static readonly WholeTuning SkipMaxCount = new(1010183);

    // Account
    public static readonly WholeTuning NameChangePrice = new(1010096);
    public static readonly WholeTuning ChatMaxLength = new(1010249);

    /// <summary>The worst rank that earns icon 8; add 1 for icon 7, and so on to icon 1.</summary>
    public static readonly WholeTuning RankIconLimit = new(1010174, Count: 8);

    // Guardians, perks and equipment
    public static readonly WholeTuning FormationMaxCount = new(1010065);
    public static readonly WholeTuning FormationPrice = new(1010068);
    public static readonly WholeTuning PreviewMergeGradeMax = new(1010097);
    public static readonly WholeTuning PerkGoldPriceBase = new(1010018);
    public static readonly WholeTuning PerkGoldPriceStep = new(1010019);
    public static readonly WholeTuning PerkRubyPriceBase = new(1010029);
    public static readonly WholeTuning PerkRubyPriceStep = new(1010030);
    public static readonly WholeTuning PerkResetPrice = new(1010020);
    public static readonly WholeTuning EquipmentGoldBase = new(1010076);
    public static readonly WholeTuning EquipmentGoldStep = new(1010077);
    public static readonly WholeTuning EquipmentScrollBase = new(1010078);
    public static readonly WholeTuning EquipmentScrollStep = new(1010079);

    /// <summary>Add the row of the list of grades and steps (0 to 14).</summary>
    public static readonly WholeTuning EquipmentMaxLevel = new(1010098, Count: 15);

    // Modes
    public static readonly WholeTuning RaidTicketMax = new(1010070);
    public static readonly WholeTuning RaidReadyTime = new(1010071);
    public static readonly WholeTuning RaidBattleTime = new(1010072);
    public static readonly WholeTuning RaidEquipmentDrawPrice = new(1010113);
    public static readonly WholeTuning MineTicketMax = new(1010116);
    public static readonly WholeTuning MineTime = new(1010117);
    public static readonly WholeTuning MineCardCount = new(1010118);
    public static readonly WholeTuning MineVillainCount = new(1010119);
    public static readonly WholeTuning TowerTicketMax = new(1010198);

    /// <summary>The gate from which a slot opens; add the slot (0 to 7).</summary>
    public static readonly WholeTuning TowerShopSlotFloor = new(1010207, Count: 8);

    public static readonly WholeTuning TowerShopSlotCount = new(1010215);

    // Guardian draws
    public static readonly WholeTuning PityEpicRandom = new(1010120);
    public static readonly WholeTuning PityLegendRandom = new(1010121);
    public static readonly WholeTuning PityLegendPick = new(1010122);
    public static readonly WholeTuning NormalDrawPrice = new(1010123);
    public static readonly WholeTuning AdvancedDrawPrice = new(1010124);
    public static readonly WholeTuning NormalDrawTenPrice = new(1010125);
    public static readonly WholeTuning AdvancedDrawTenPrice = new(1010126);

    /// <summary>Whole percents; add 0 to 3 for Normal, Magic, Rare, Epic.</summary>
    public static readonly WholeTuning NormalDrawRate = new(1010127, Count: 4);

    /// <summary>Whole percents; add 0 to 3 for Magic, Rare, Epic, Legend.</summary>
    public static readonly WholeTuning AdvancedDrawRate = new(1010160, Count: 4);

    public static readonly WholeTuning EpicDrawPoints = new(1010131);
    public static readonly WholeTuning LegendDrawPoints = new(1010132);

    // Read by the server alone

    /// <summary>The tickets that adverts can earn in a day, for each mode.</summary>
    public static readonly WholeTuning ModeAdsPerDay = new(1010300);

    public static readonly WholeTuning RaidPointsBase = new(1010301);
    public static readonly WholeTuning RaidPointsPerLevel = new(1010302);

    /// <summary>The store purchases that earn fan-buff level 1; add 1 for level 2.</summary>
    public static readonly WholeTuning FanLevelPurchases = new(1010303, Count: 2);

    // The displayed combat power
    public static readonly RealTuning PowerOwnWeight = new(1010216);
    public static readonly RealTuning PowerSpeedWeight = new(1010217);
    public static readonly RealTuning PowerCriticalWeight = new(1010218);
    public static readonly RealTuning PowerMonsterWeight = new(1010219);
    public static readonly WholeTuning PowerAssumedMergeGrade = new(1010220);
    public static readonly WholeTuning PowerAssumedMergeGradeSum = new(1010221);
    public static readonly RealTuning PowerHealthConditionWeight = new(1010222);
    public static readonly RealTuning PowerGrowthPerLevel = new(1010233);

    /// <summary>Add 0 to 4 for Normal, Magic, Rare, Epic, Legend.</summary>
    public static readonly WholeTuning PowerGradeAttack = new(1010223, Count: 5);

    /// <summary>Add 0 to 4 for Normal, Magic, Rare, Epic, Legend.</summary>
    public static readonly RealTuning PowerGradeAttackSpeed = new(1010228, Count: 5);
}
