namespace Zelk.Game;

/// <summary>One shot of a fan. The guardian chooses where it starts; a class of its own gives it a pool of its own.</summary>
public sealed class Projectile_Tsunami : Projectile_Target_Speed;
