namespace Zelk.Game;

/// <summary>Gives every guardian of one grade another, whatever the cap. Parameters: from, to.</summary>
public abstract class TacticalCard_GradeUpgrade : TacticalCard_OneShot
{
    protected override void Grant()
    {
        foreach (var character in Enumerable.Reverse(pManagerEntityCharacter.GetCharacters(GetIntParam(0))))
        {
            pManagerEntityCharacter.Regrade(character, GetIntParam(1), "CharacterSpawn_Summon", null);
        }

        RefreshMergeableCircles();
        Sound.Play("CharacterGradeUp");
    }
}
