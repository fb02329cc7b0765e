namespace Zelk;

/// <summary>The player's bonuses as the lobby shows them. A battle sums a status of its own.</summary>
public class GlobalData_Status : GlobalStatus;
