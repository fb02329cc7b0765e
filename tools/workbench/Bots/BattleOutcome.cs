namespace Velmoria.Workbench;

/// <summary>How a battle went. The raid and the mine are always won.</summary>
/// <param name="Reached">The wave, the raid's boss level or the mine's kills.</param>
/// <param name="Seconds">Game time from the loading screen to the result panel.</param>
public readonly record struct BattleOutcome(bool IsWin, int Reached, long Damage, double Seconds);
