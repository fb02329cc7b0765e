namespace Zelk.Game;

/// <summary>Draws a new kind for every guardian. Grades stay; buffs are lost.</summary>
public sealed class CommanderSkill_Twist : CommanderSkill
{
    protected override void Cast()
    {
        Manager_Entity_Effect.pInstance.Spawn("CommanderSkill_Twist", Manager_Map.pInstance.GetCenterPos());
        foreach (var character in pManagerEntityCharacter.GetCharacters_NewestFirst())
        {
            pManagerEntityCharacter.Reroll(character, character.pMergeGrade, "CharacterSpawn_Changed");
        }

        Finish();
        Sound.Play("CharacterChange");
    }
}
