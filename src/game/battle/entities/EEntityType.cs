namespace Zelk.Game;

public enum EEntityType
{
    None,
    Character,
    Monster,
    Projectile,
    CommanderSkill,
    TacticalCard,
    Effect,
}
