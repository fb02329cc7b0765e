/*
 * Gives the stack base the attack total by reference and steps once per spawned commander skill.
 */
namespace Zelk.Game;

/// <summary>More attack with every commander skill.</summary>
public sealed class TacticalCard_UseCommanderSkillAttRate : TacticalCard_Stack
{
    protected override ref double pTotal => ref pGameDataStatus._attRate;

    protected override void ListenToTrigger() => Listen<OnSpawnedCommanderSkill>(_ => Step());
}
