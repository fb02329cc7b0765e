namespace Zelk.Game;

/// <summary>The victory show of a tower gate.</summary>
public sealed class GameState_ModeTower_13_GameClear : WavesState_GameClear<GameState_ModeTower_20_Result>;
