namespace Table_Enums;

/// <summary>How a projectile travels and what it hits.</summary>
public enum EProjectileType
{
    None = 0,
    Immediate = 1,
    Immediate_Area = 2,
    Target_Speed = 3,
    Target_Duration = 4,
    Target_Speed_Area = 5,
    Sword = 6,
}
