namespace Zelk.Game;

/// <summary>The defeat show of a tower gate.</summary>
public sealed class GameState_ModeTower_12_GameOver : WavesState_GameOver<GameState_ModeTower_20_Result>;
