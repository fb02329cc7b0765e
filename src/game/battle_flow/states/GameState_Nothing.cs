namespace Zelk.Game;

/// <summary>The state in which no battle code runs, while the scene is on its way out.</summary>
public sealed class GameState_Nothing : FSMState;
