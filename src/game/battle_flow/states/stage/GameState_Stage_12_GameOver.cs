namespace Zelk.Game;

/// <summary>The defeat show of a chapter.</summary>
public sealed class GameState_Stage_12_GameOver : WavesState_GameOver<GameState_Stage_20_Result>;
