namespace Zelk.Game;

/// <summary>More attack with every guardian from the spawn button.</summary>
public sealed class TacticalCard_SummonAttRate : TacticalCard_Stack
{
    protected override ref double pTotal => ref pGameDataStatus._attRate;

    protected override void ListenToTrigger() => ListenToSpawnButton(_ => Step());
}
