namespace Zelk.Game;

/// <summary>Replaces the tapped guardian by one of another kind and the same grade.</summary>
public sealed class CommanderSkill_Substitution()
    : CommanderSkill_Targeting("CommanderSkill_Substitution_Select", Manager_Entity_Character._ignoreNone)
{
    protected override void ActOn(Character character) =>
        pManagerEntityCharacter.Reroll(character, character.pMergeGrade, "CharacterSpawn_Merge", "CharacterChange", character.pTableInfo._key);
}
