namespace Zelk.Game;

/// <summary>Does nothing.</summary>
public sealed class Character_Task_Idle : Character_Task;
