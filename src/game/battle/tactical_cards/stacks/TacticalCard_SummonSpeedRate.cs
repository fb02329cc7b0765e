namespace Zelk.Game;

/// <summary>More attack speed with every guardian from the spawn button.</summary>
public sealed class TacticalCard_SummonSpeedRate : TacticalCard_Stack
{
    protected override ref double pTotal => ref pGameDataStatus._skillSpeedRate;

    protected override void ListenToTrigger() => ListenToSpawnButton(_ => Step());
}
