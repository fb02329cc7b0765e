/*
 * Adds a Shield buff to the tapped guardian, with the skill as its caster; the base class handles
 * the tap and ends the skill.
 */
namespace Zelk.Game;

/// <summary>Shields the tapped guardian from one boss skill.</summary>
public sealed class CommanderSkill_Shield()
    : CommanderSkill_Targeting("CommanderSkill_Shield_Select", Manager_Entity_Character._ignoreShielded)
{
    protected override void ActOn(Character character)
    {
        // A second shield is not stacked, though the sound still plays.
        if (!character.pIsShielded)
        {
            character._buffs.Add(EEntityType.CommanderSkill, _uniqueKey, EBuffType.Shield);
        }

        Sound.Play("Commanderskill_Shield");
    }
}
