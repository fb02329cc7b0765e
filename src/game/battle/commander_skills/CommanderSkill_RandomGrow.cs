/*
 * Passes a tapped guardian to Regrade with its grade plus one, while the base class handles the
 * wait for the tap and the end of the skill.
 */
namespace Zelk.Game;

/// <summary>Raises the tapped guardian by a grade.</summary>
public sealed class CommanderSkill_RandomGrow()
    : CommanderSkill_Targeting("CommanderSkill_Shield_Select", Manager_Entity_Character._ignoreMaxMergeGrade)
{
    private readonly GameData_Character _gameDataCharacater = GameData.pInstance._dataCharacter;

    protected override void ActOn(Character character)
    {
        // A guardian at the top grade stays as it is, but the skill still ends.
        if (character.pMergeGrade < _gameDataCharacater.pMergeGradeMaxCount)
        {
            pManagerEntityCharacter.Regrade(character, character.pMergeGrade + 1);
        }
    }
}
