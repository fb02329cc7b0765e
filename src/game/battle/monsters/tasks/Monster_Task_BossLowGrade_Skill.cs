/*
 * Replaces each struck guardian with one of the same kind a grade lower, or with just an effect
 * when no grade is left.
 */
namespace Zelk.Game;

/// <summary>Takes a grade from some guardians. One of grade 1 is lost.</summary>
public sealed class Monster_Task_BossLowGrade_Skill : Monster_Task_MarkingSkill
{
    private const string _effLowGrade = "CharacterSpawn_LowGrade";

    protected override List<Character> ChooseTargets() => pCharacters.GetCharacters_Shuffle(pTargetCount, 0);

    protected override void OnProjectile()
    {
        base.OnProjectile();
        if (pHasMarks)
        {
            Sound.Play("BossSkill_LowGrade");
        }
    }

    protected override void Strike(Character character)
    {
        // Everything needed later is read before Despawn, which gives the guardian up. Grade 3
        // comes back as 2; grade 1 becomes 0 and is not respawned.
        var (kind, originKey, grade) = (character._characterInfo, character.pOriginKey, character.pMergeGrade - 1);
        var (cellPos, pos) = (character._cellPos, character.GetPos());
        character.Despawn();
        Manager_Entity_Effect.pInstance.Spawn("CharacterSpawn_Dispear", pos);
        if (grade > 0)
        {
            // The origin key is carried over to the new guardian, if one was spawned.
            pCharacters.Spawn(kind, grade, cellPos, false, _effLowGrade)?.pOriginKey = originKey;
        }
        else
        {
            Manager_Entity_Effect.pInstance.Spawn(_effLowGrade, pos);
        }
    }
}
