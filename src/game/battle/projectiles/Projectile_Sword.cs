/*
 * Init launches the blade at its guardian's position, and Tick_Late then turns it and calls Sweep.
 * The projectile itself stays on the guardian; turning the effect is what carries its hit box
 * round. The _hitMonsters list lasts from frame to frame and keeps a monster from being hit again
 * until the blade has left it.
 */
namespace Zelk.Game;

/// <summary>A blade that circles its guardian for as long as the guardian stands, and hits a monster once on every sweep.</summary>
public sealed class Projectile_Sword : Projectile
{
    private const double _fullTurn = 360;

    /// <summary>The monsters that the blade is touching.</summary>
    private readonly List<Monster> _hitMonsters = new(10);

    private Manager_GameTime _managerGameTime = null!;
    private Manager_Entity_Character _managerCharacter = null!;
    private Manager_Map _managerMap = null!;
    private Vector2Int _casterCellPos;
    private double _angle;
    private double _addCriChanceForSword;

    public void Init(_108_projectile.Values tableInfo, Character caster, double angle)
    {
        _managerGameTime = Manager_GameTime.pInstance;
        _managerCharacter = Manager_Entity_Character.pInstance;
        _managerMap = Manager_Map.pInstance;
        _casterCellPos = caster._cellPos;
        // A reused blade would otherwise skip monsters still listed from its last use.
        _hitMonsters.Clear();
        _angle = angle;
        _addCriChanceForSword = GameData.pInstance._dataStatus._criChance_ForSword;
        Launch(tableInfo, caster, caster.GetPos(), (float)angle);
    }

    public override void Tick_Late()
    {
        if (_managerCharacter.GetCharacter_WithUniqueKey(_casterUniqueKey) is not { } caster)
        {
            Despawn();
            return;
        }

        if (pEffect is not { } blade)
        {
            return;
        }

        if (caster._cellPos != _casterCellPos)
        {
            _casterCellPos = caster._cellPos;
            SetPos(caster.GetPos());
            blade.SetPos(caster.GetPos());
        }

        _angle -= _managerGameTime._deltaTime * _tableInfo._speed;
        // A full turn more points the same way: 365 less 10 is 355, which becomes 715.
        if (_angle < _fullTurn)
        {
            _angle += _fullTurn;
        }

        // Position and angle are set before the colliders are read, so that the sweep tests this
        // frame's place.
        blade.SetAngle((float)_angle);
        Sweep(caster, blade.GetColliderCircle(), blade.GetColliderBox());
    }

    private void Sweep(Character caster, Circle reach, OrientedBox edge)
    {
        var isHitSound = true;
        foreach (var monster in _managerMap.pMonsters)
        {
            var body = monster.GetCollider();
            // Circle and box must both touch. Leaving either, or dying, takes the monster off the
            // list, so the next touch hits again.
            if (!monster.IsLive() || !reach.Intersects(body) || !edge.Intersects(body))
            {
                _hitMonsters.Remove(monster);
            }
            else if (!_hitMonsters.Contains(monster))
            {
                // Shot's declared parameterless constructor runs here, so IsCriAble is true and
                // LastDamageRate is 1; default(Shot) would give false and 0.
                var (damage, isCri) = Aim(caster, monster, new Shot { AddCriChance = _addCriChanceForSword });
                QueueHit(monster._uniqueKey, damage, isCri, isHitSound);
                isHitSound = false;
                _hitMonsters.Add(monster);
            }
        }
    }
}
