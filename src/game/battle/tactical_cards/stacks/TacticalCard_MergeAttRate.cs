/*
 * Gives the stack base the attack total by reference and takes one step per merge.
 */
namespace Zelk.Game;

/// <summary>More attack with every merge.</summary>
public sealed class TacticalCard_MergeAttRate : TacticalCard_Stack
{
    protected override ref double pTotal => ref pGameDataStatus._attRate;

    protected override void ListenToTrigger() => Listen<OnMergedCharacter>(_ => Step());
}
