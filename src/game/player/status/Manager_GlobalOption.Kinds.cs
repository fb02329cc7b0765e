/*
 * Adds one bonus to the status that the manager currently points to. ApplyOption picks the field
 * by the option's kind: whole-number fields get the value through Round, the equipment kinds
 * multiply it by the equipment level first, and the rest take it as it is. Numeric fields are only
 * added to, so applying a bonus twice counts it twice, and a removal has to pass the negated value
 * with the same kind and level. A rebuild has to begin with a cleared status.
 */
namespace Zelk;

public partial class Manager_GlobalOption
{
    // Halves go to the even neighbour on both sides of zero, so that a removal cancels its addition exactly.
    private static int Round(float value) => (int)Math.Round((double)value);

    /// <summary>The one place where a value enters the status. The kinds not listed here change nothing.</summary>
    private void ApplyOption(EOptionType optionType, float optionValue, int equipmentLevel)
    {
        GlobalStatus status = _globalStatus;
        // Each bonus is rounded on its own before it is summed: two of 0.4 add 0, not 1. A removal
        // must therefore take back the same single values that were added, not their total. The
        // result is an int even for the long fields, so a value has to fit that range.
        int whole = Round(optionValue);
        // Only the equipment kinds at the end use this. When a piece changes level, its old share
        // has to be taken out with the old level, and the new share added with the new one.
        float perEquipmentLevel = optionValue * equipmentLevel;
        switch (optionType)
        {
            case EOptionType.Grade3Summon: status._startWithSpawn3MergeGradeCharacter += whole; break;
            case EOptionType.Atk: status._attAdd += whole; break;
            case EOptionType.StartCp: status._startWithCp += whole; break;
            case EOptionType.StartMp: status._startWithMp += whole; break;
            case EOptionType.WaveCp: status._addCpAtWaveStart += whole; break;
            case EOptionType.MaxStargradeUp: status._startWithMergeGradeMaxCount += whole; break;
            case EOptionType.MergeCp: status._addCpAtMerge += whole; break;
            case EOptionType.AddCp: status._addCpAtMonsterKill += whole; break;
            case EOptionType.CharSummonPriceDown: status._startWithNeedSpawnCPDown += whole; break;
            case EOptionType.WaveInstaKill: status._instaKillCountWhenWaveStart += whole; break;
            case EOptionType.BossAtkValue: status._attAdd_BossMon += whole; break;
            case EOptionType.MonAtkValue: status._attAdd_NorMon += whole; break;
            // Stores the amount for one level. Nothing here multiplies it by the guardian's level,
            // so the reader of the field has to, unlike the equipment kinds below, which are
            // stored already multiplied.
            case EOptionType.LvToAtkValue: status._attAdd_PerLevel += whole; break;
            case EOptionType.GuardianGradeToAtkValue: status._attAdd_PerMergeGrade += whole; break;
            case EOptionType.GuardianGradeToMonAtkValue: status._attAdd_NorMon_PerMergeGrade += whole; break;
            case EOptionType.LvToMonAtkValue: status._attAdd_NorMon_PerLevel += whole; break;
            case EOptionType.CharSumLv10ToAtkValue: status._attAdd_PerTotalLevelDivide10 += whole; break;
            case EOptionType.CharSumLv10ToBossAtkValue: status._attAdd_BossMon_PerTotalLevelDivide10 += whole; break;

            // From here the value goes in unrounded, because Round would turn a fraction such as
            // 0.1 into 0.
            case EOptionType.AtkPercent: status._attRate += optionValue; break;
            case EOptionType.AtkSpeed: status._skillSpeedRate += optionValue; break;
            case EOptionType.Cri: status._criChance += optionValue; break;
            case EOptionType.CriDmg: status._criDmgRate += optionValue; break;
            case EOptionType.BossAtkPercent: status._attRate_BossMon += optionValue; break;
            case EOptionType.MonAtkPercent: status._attRate_NorMon += optionValue; break;
            case EOptionType.MonHpDown: status._monHpReduce_Nor += optionValue; break;
            case EOptionType.LvToAtkPercent: status._attRate_PerLevel += optionValue; break;
            // A flat amount, but its field is a double, so unlike the flat attack kinds it keeps
            // its fraction: 0.25 stays 0.25.
            case EOptionType.AtkSpeedValue: status._skillSpeedAdd += optionValue; break;
            case EOptionType.BossHpDown: status._monHpReduce_Boss += optionValue; break;
            case EOptionType.GuardianGradeToAtkPercent: status._attRate_PerMergeGrade += optionValue; break;
            case EOptionType.GuardianGradeToMonAtkPercent: status._attRate_NorMon_PerMergeGrade += optionValue; break;
            case EOptionType.LvToMonAtkPercent: status._attRate_NorMon_PerLevel += optionValue; break;
            case EOptionType.Hp60RateAtkPercent: status._attRate_Hp60RateAtkPercent += optionValue; break;
            case EOptionType.Hp40RateAtkPercent: status._attRate_Hp40RateAtkPercent += optionValue; break;
            case EOptionType.Mon60HpRateAtkPercent: status._attRate_NorMon_Hp60RateAtkPercent += optionValue; break;
            case EOptionType.Mon40HpRateAtkPercent: status._attRate_NorMon_Hp40RateAtkPercent += optionValue; break;
            case EOptionType.Boss60HpRateAtkPercent: status._attRate_BossMon_Hp60RateAtkPercent += optionValue; break;
            case EOptionType.Boss40HpRateAtkPercent: status._attRate_BossMon_Hp40RateAtkPercent += optionValue; break;
            case EOptionType.CharSumLv50ToAtkPercent: status._attRate_PerTotalLevelDivide50 += optionValue; break;
            case EOptionType.CharSumLv50ToBossAtkPercent: status._attRate_BossMon_PerTotalLevelDivide50 += optionValue; break;
            case EOptionType.Dmg: status._dmgRate += optionValue; break;
            case EOptionType.SynergyGradeAtkPercent: status._attRate_TotalSumMergeGrade += optionValue; break;
            case EOptionType.SynergyGradeBossAtkPercent: status._attRate_BossMon_TotalSumMergeGrade += optionValue; break;
            case EOptionType.SynergyGradeMonAtkPercent: status._attRate_NorMon_TotalSumMergeGrade += optionValue; break;
            case EOptionType.SynergyGradeCriDmgPercent: status._criDmgRate_TotalSumMergeGrade += optionValue; break;

            // Stays set when its source is removed, until the status is rebuilt.
            case EOptionType.StartTcCard: status._isStartWithExtraTacticalCard = true; break;

            case EOptionType.EquipmentLvToMonAtkPercent:
                // Both fields rise by the same amount: 0.02 at level 5 adds about 0.1 to each. The
                // main field already contains the share, so adding the two together would count it
                // twice.
                status._attRate_NorMon += perEquipmentLevel;
                status._attRate_NorMon_PerEquipmentLevel += perEquipmentLevel;
                break;
            case EOptionType.EquipmentLvToCriDmgPercent:
                status._criDmgRate += perEquipmentLevel;
                status._criDmgRate_PerEquipmentLevel += perEquipmentLevel;
                break;
            case EOptionType.EquipmentLvToBossAtkPercent:
                status._attRate_BossMon += perEquipmentLevel;
                status._attRate_BossMon_PerEquipmentLevel += perEquipmentLevel;
                break;
            case EOptionType.EquipmentLvToAtkPercent:
                status._attRate += perEquipmentLevel;
                status._attRate_PerEquipmentLevel += perEquipmentLevel;
                break;
            case EOptionType.EquipmentLvToAtkValue:
                // The product is rounded, not the factor: 1.5 at level 3 gives 4.5, which becomes
                // 4, while rounding first would give 6. Both fields take the same rounded number,
                // so the share matches what was added.
                status._attAdd += Round(perEquipmentLevel);
                status._attAdd_PerEquipmentLevel += Round(perEquipmentLevel);
                break;
        }
    }
}
