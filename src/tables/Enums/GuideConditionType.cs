/*
 * Gives each guide action a fixed number; an enum cell of a table file holds that number and
 * EnumNames matches the exact member name, so changing either breaks data that uses it.
 */
namespace Table_Enums;

/// <summary>The action that advances a guide mission.</summary>
public enum GuideConditionType
{
    None = 0,
    GuideMissionComplete = 1,
    ChapterPlay = 2,
    GuardianGo = 3,
    GuardianGrade = 4,
    CommanderSkillUse = 5,
    GoSpacePub = 6,
    NickChangeGo = 7,
    GoModule = 8,
    WavePass = 9,
    ChapterClear = 10,
    CharSumLv = 11,
    TacticalCardPick = 12,
    EnergePackUse = 13,
    GuardianLv = 14,
    GuardianEmployment = 15,
    CpUse = 16,
    MpUse = 17,
    GoBossRaidPlay = 18,
    EnergeConsumption = 19,
    EquipmentEarn = 20,
    EquipmentEquip = 21,
    GoBackPack = 22,
}
