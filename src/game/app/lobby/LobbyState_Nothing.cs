namespace Zelk;

/// <summary>The lobby at rest, in the player's hands.</summary>
public sealed class LobbyState_Nothing : FSMState;
