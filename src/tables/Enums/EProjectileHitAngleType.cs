namespace Table_Enums;

/// <summary>How the hit effect of a projectile is turned.</summary>
public enum EProjectileHitAngleType
{
    None = 0,
    Random = 1,
    ProjectileDirection = 2,
}
