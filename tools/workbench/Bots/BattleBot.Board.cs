using Velmoria.Engine.Maths;
using Zelk.Game;

namespace Velmoria.Workbench;

// Summoning, merging and the commander's skills.
public sealed partial class BattleBot
{
    private const int UsableSkills = 3;

    /// <summary>MP from which a cheap skill is cast for no better reason than to bring the next one up.</summary>
    private const int SpareMp = 12;

    /// <summary>Monsters on the lane from which the board is taken to be falling behind.</summary>
    private const int Crowd = 8;

    private static List<Character> Guardians => Manager_Entity_Character.pInstance.pCharacters;

    private static bool IsBoardFull => Guardians.Count == Manager_Map._charGridMaxCount;

    private static bool CanAffordSummon => Battle._dataStatus._isFreeSpawn || Battle.pCp >= Battle.pNeedSpawnCp;

    private static bool IsBossOut => Manager_Entity_Monster.pInstance.GetBoss()?.IsLive() ?? false;

    private static Vector2 ScreenPointOf(Character guardian) =>
        Manager_Camera.pInstance.pMainCamera.WorldToScreen(Manager_Map.pInstance.GetPos(guardian._cellPos));

    /// <summary>
    /// Also lifts guardians to the cap and past it, wherever a special guardian's merge can: one that merges with anyone onto the
    /// highest grade up to the cap, a joker at the cap onto another kind at its grade, a grade-up guardian onto its grade below the cap.
    /// A grade-up guardian climbs onto its own kind, and a joker dropped on one becomes another, so that two meet below the cap.
    /// </summary>
    public bool IsMergingPastTheCap { get; init; }

    /// <summary>The kinds of the dragged guardians whose merge left a grade above the cap where they were dropped.</summary>
    public HashSet<int> KindsMergedPastTheCap { get; } = [];

    /// <summary>For each kind of dragged guardian, the merges made that might have left a grade above the cap.</summary>
    public Dictionary<int, int> TriesPastTheCap { get; } = [];

    private static int Cap => Battle._dataCharacter.pMergeGradeMaxCount;

    /// <summary>The highest grade first, so that grades climb to the cap rather than spread below it.</summary>
    private static (Character Dragged, Character Target)? FindClimb() =>
        (from dragged in Guardians
         from target in Guardians
         where Manager_CharacterMerge.pInstance.IsAbleMerge(dragged, target)
         let buffs = dragged._buffs
         let isGradeUpTarget = target._buffs.HasBuff(EBuffType.GradeUp)
         where buffs.HasBuff(EBuffType.RainbowType)
             ? target.pMergeGrade >= dragged.pMergeGrade && (target.pMergeGrade == Cap || (target.pMergeGrade < Cap && !isGradeUpTarget))
             : buffs.HasBuff(EBuffType.Joker) ? dragged.pTableInfo != target.pTableInfo && (dragged.pIsMaxMergeGrade || isGradeUpTarget)
             : buffs.HasBuff(EBuffType.GradeUp) && (dragged.pMergeGrade == Cap - 1 || isGradeUpTarget)
         orderby target.pMergeGrade descending, isGradeUpTarget descending
         select ((Character, Character)?)(dragged, target)).FirstOrDefault();

    /// <summary>The weakest pair first, and two alike before a special merge. A gift costs its stars, so it comes last.</summary>
    private static (Character Dragged, Character Target)? FindMerge() =>
        (from dragged in Guardians
         from target in Guardians
         where Manager_CharacterMerge.pInstance.IsAbleMerge(dragged, target)
         let isGift = dragged._buffs.HasBuff(EBuffType.SpeedType) || dragged._buffs.HasBuff(EBuffType.CriticalType)
         let isAlike = dragged.pTableInfo == target.pTableInfo && dragged.pMergeGrade == target.pMergeGrade
         where isGift ? dragged.pMergeGrade < target.pMergeGrade : dragged.pMergeGrade == target.pMergeGrade && !target.pIsMaxMergeGrade
         orderby isGift, dragged.pMergeGrade, isAlike descending, target.pMergeGrade descending
         select ((Character, Character)?)(dragged, target)).FirstOrDefault();

    /// <summary>How much a skill is wanted right now; 0 for not at all.</summary>
    private static int UrgeFor(ECommanderSkillType skill, bool isStuck) => skill switch
    {
        ECommanderSkillType.RandomGrow => 5,
        ECommanderSkillType.Twist when isStuck => 4,
        ECommanderSkillType.StimPack when IsBossOut || Manager_Map.pInstance.pMonsters.Count >= Crowd => 4,
        ECommanderSkillType.Substitution when isStuck => 3,
        ECommanderSkillType.LowGrow => 3,
        ECommanderSkillType.Shield when IsBossOut => 2,
        ECommanderSkillType.Shield or ECommanderSkillType.Substitution or ECommanderSkillType.StimPack when Battle.pManaPoint >= SpareMp => 1,
        _ => 0,
    };

    private void Command()
    {
        if (TryAimSkill() || Manager_GameTime.pInstance.GetIsPause())
        {
            return;
        }

        if (!IsBoardFull && CanAffordSummon)
        {
            player.TryTap(EPanelType.Command, "Summon");
        }
        else if (policy == BotPolicy.Merge && IsMergingPastTheCap && FindClimb() is var (climber, top))
        {
            Climb(climber, top);
        }
        else if (policy == BotPolicy.Merge && !TryPaceWaves())
        {
            // Damage goes by stars, so any merge but that of two single stars costs some, and waits until the room is needed.
            (Character Dragged, Character Target)? merge = FindMerge();
            if (!TryCastSkill(isStuck: IsBoardFull && merge is null) && merge is var (dragged, target)
                && (dragged.pMergeGrade == 1 || (IsBoardFull && CanAffordSummon)))
            {
                player.Drag(ScreenPointOf(dragged), ScreenPointOf(target));
            }
        }
    }

    private void Climb(Character dragged, Character target)
    {
        (int kind, Vector2Int cell, int floor) = (dragged.pTableInfo._key, target._cellPos, Math.Max(Cap, target.pMergeGrade));
        bool mayPass = target.pMergeGrade + (dragged._buffs.HasBuff(EBuffType.GradeUp) ? 1 : 0) >= Cap;
        player.Drag(ScreenPointOf(dragged), ScreenPointOf(target));
        TriesPastTheCap[kind] = TriesPastTheCap.GetValueOrDefault(kind) + (mayPass ? 1 : 0);
        if (Guardians.Any(guardian => guardian._cellPos == cell && guardian.pMergeGrade > floor))
        {
            KindsMergedPastTheCap.Add(kind);
        }
    }

    /// <summary>Boosts while a full board has next to nothing to shoot at, and stops when the lane fills.</summary>
    private bool TryPaceWaves()
    {
        EPanelType hud = Battle.pContentType == EContentType.Stage ? EPanelType.HUD_Stage : EPanelType.HUD_ModeTower;
        int monsters = Manager_Map.pInstance.pMonsters.Count;
        return Battle.pDataWaves switch
        {
            { _isBoost: true } => monsters >= Crowd && player.TryTap(hud, "BoostCancel"),
            { _isLastClearMode: false } waves => IsBoardFull && monsters <= 1 && !waves.IsBossWave() && player.TryTap(hud, "boost"),
            _ => false,
        };
    }

    private bool TryCastSkill(bool isStuck)
    {
        GameData_CommanderSkill skills = Battle._dataCommanderSkill;
        if (skills.pRaminCoolTime > 0 || Guardians.Count == 0)
        {
            return false;
        }

        (int index, _109_commanderSkill.Values skill) =
            skills.pSkillTableInfos.Take(UsableSkills).Index().MaxBy(slot => UrgeFor(slot.Item._type, isStuck));
        return UrgeFor(skill._type, isStuck) > 0 && skill._mp <= Battle.pManaPoint && player.TryTap(EPanelType.Command, $"Skill{index}");
    }

    /// <summary>Taps a guardian if a skill is waiting for one.</summary>
    private bool TryAimSkill()
    {
        if (Manager_Entity_CommanderSkill.pInstance.pCommanderSkills.OfType<CommanderSkill_Targeting>().FirstOrDefault() is not { } skill)
        {
            return false;
        }

        player.TapAt(ScreenPointOf(Guardians.MaxBy(guardian => skill switch
        {
            CommanderSkill_Substitution => -guardian.pMergeGrade,
            CommanderSkill_Shield => guardian.pIsShielded ? 0 : guardian.pMergeGrade,
            _ => guardian.pIsMaxMergeGrade ? 0 : guardian.pMergeGrade,
        })!));
        return true;
    }
}
