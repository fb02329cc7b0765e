namespace Velmoria.Workbench;

/// <summary>What the player was to wait for or to press did not turn up.</summary>
public sealed class PlayerStuckException(string message) : Exception(message);
