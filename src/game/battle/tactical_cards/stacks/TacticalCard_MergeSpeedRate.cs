namespace Zelk.Game;

/// <summary>More attack speed with every merge.</summary>
public sealed class TacticalCard_MergeSpeedRate : TacticalCard_Stack
{
    protected override ref double pTotal => ref pGameDataStatus._skillSpeedRate;

    protected override void ListenToTrigger() => Listen<OnMergedCharacter>(_ => Step());
}
