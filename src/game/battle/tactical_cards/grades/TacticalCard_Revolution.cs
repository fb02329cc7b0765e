namespace Zelk.Game;

/// <summary>Draws a new kind for every guardian, a grade higher up to the cap.</summary>
public sealed class TacticalCard_Revolution : TacticalCard_OneShot
{
    protected override void Grant()
    {
        pManagerEntityEffect.Spawn("CommanderSkill_Twist", pManagerMap.GetCenterPos());
        var cap = pGameDataCharacter.pMergeGradeMaxCount;
        foreach (var character in pManagerEntityCharacter.GetCharacters_NewestFirst())
        {
            pManagerEntityCharacter.Reroll(character, Math.Min(character.pMergeGrade + 1, cap), "CharacterSpawn_Changed");
        }

        RefreshMergeableCircles();
        Sound.Play("CharacterGradeUp");
    }
}
