namespace Zelk.Game;

/// <summary>The card choice of a tower gate.</summary>
public sealed class GameState_ModeTower_11_TacticalCard : WavesState_TacticalCard<GameState_ModeTower_10_Playing>;
