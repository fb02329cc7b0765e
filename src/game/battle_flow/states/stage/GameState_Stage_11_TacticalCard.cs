namespace Zelk.Game;

/// <summary>The card choice of a chapter.</summary>
public sealed class GameState_Stage_11_TacticalCard : WavesState_TacticalCard<GameState_Stage_10_Playing>;
