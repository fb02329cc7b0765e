namespace Velmoria.Server.Players;

/// <summary>The two times of the stamina clock as they stood at an instant.</summary>
public readonly record struct StaminaCharge(double PassedTime, double BonusTime, DateTimeOffset At);
