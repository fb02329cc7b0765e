/*
 * Goes through the guardians newest first and rerolls each at its present grade, unless
 * BreakShield returns true for it.
 */
namespace Zelk.Game;

/// <summary>Draws a new kind for every guardian without a shield.</summary>
public sealed class Monster_Task_BossTwist_Skill : Monster_Task_Skill
{
    protected override void OnProjectile()
    {
        Manager_Entity_Effect.pInstance.Spawn("MonsterSkill_Twist", Manager_Map.pInstance.GetCenterPos());
        foreach (var character in pCharacters.GetCharacters_NewestFirst())
        {
            if (!BreakShield(character))
            {
                pCharacters.Reroll(character, character.pMergeGrade, "CharacterSpawn_Random");
            }
        }

        // Kinds have changed, so the merge circles are refreshed once, after the whole loop.
        Manager_CharacterMerge.pInstance.RefreshMergeableCircles();
        Sound.Play("BossSkill_Twist");
    }
}
