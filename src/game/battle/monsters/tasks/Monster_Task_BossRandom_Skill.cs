/*
 * Strikes one random guardian and regrades it in place, without despawning it here.
 */
namespace Zelk.Game;

/// <summary>Gives one guardian any grade from 1 to the cap.</summary>
public sealed class Monster_Task_BossRandom_Skill : Monster_Task_MarkingSkill
{
    /// <summary>
    /// When no guardian can be drawn, the empty list leaves nothing to strike.
    /// </summary>
    protected override List<Character> ChooseTargets() => pCharacters.GetCharacter_Random(false, 0) is { } character ? [character] : [];

    protected override void Strike(Character character)
    {
        // The + 1 makes the cap itself possible.
        var grade = Rng.Range(1, GameData.pInstance._dataCharacter.pMergeGradeMaxCount + 1);
        pCharacters.Regrade(character, grade, "CharacterSpawn_Random", "BossSkill_Random");
    }
}
