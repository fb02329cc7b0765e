using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A hit has landed. The second damage is the part of the first that the monster could still take.</summary>
public readonly struct OnDamage(int casterUniqueKey, Monster target, bool isCri, bool isDotDmg, double damage_1, double damage_2)
{
    public readonly int _casterUniqueKey = casterUniqueKey;
    public readonly Monster _target = target;
    public readonly bool _isCri = isCri;
    public readonly bool _isDotDmg = isDotDmg;
    public readonly double _damage_1 = damage_1;
    public readonly double _damage_2 = damage_2;
}
