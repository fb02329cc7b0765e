namespace Table_Enums;

/// <summary>Anchor points of a figure, for effects, projectiles and damage numbers.</summary>
public enum EActorBoneType
{
    None = 0,
    Body_Center = 1,
    Head_Top = 2,
    Projectile_1 = 3,
    Projectile_2 = 4,
    DamageText = 5,
    Max = 6,
}
