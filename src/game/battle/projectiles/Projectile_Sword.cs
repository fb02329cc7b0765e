namespace Zelk.Game;

/// <summary>A blade that circles its guardian for as long as the guardian stands, and hits a monster once on every sweep.</summary>
public sealed class Projectile_Sword : Projectile
{
    private const double _fullTurn = 360;

    /// <summary>The monsters that the blade is touching.</summary>
    private readonly List<Monster> _hitMonsters = new(10);

    private Vector2Int _casterCellPos;
    private double _angle;
    private double _addCriChanceForSword;

    public void Init(_108_projectile.Values tableInfo, Character caster, double angle)
    {
        _casterCellPos = caster._cellPos;
        _hitMonsters.Clear();
        _angle = angle;
        _addCriChanceForSword = GameData.pInstance._dataStatus._criChance_ForSword;
        Launch(tableInfo, caster, caster.GetPos(), (float)angle);
    }

    public override void Tick_Late()
    {
        if (Manager_Entity_Character.pInstance.GetCharacter_WithUniqueKey(_casterUniqueKey) is not { } caster)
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

        _angle -= Manager_GameTime.pInstance._deltaTime * _tableInfo._speed;
        if (_angle < _fullTurn)
        {
            _angle += _fullTurn;
        }

        blade.SetAngle((float)_angle);
        Sweep(caster, blade.GetColliderCircle(), blade.GetColliderBox());
    }

    private void Sweep(Character caster, Circle reach, OrientedBox edge)
    {
        var isHitSound = true;
        foreach (var monster in Manager_Map.pInstance.pMonsters)
        {
            var body = monster.GetCollider();
            if (!monster.IsLive() || !reach.Intersects(body) || !edge.Intersects(body))
            {
                _hitMonsters.Remove(monster);
            }
            else if (!_hitMonsters.Contains(monster))
            {
                var (damage, isCri) = Aim(caster, monster, new Shot { AddCriChance = _addCriChanceForSword });
                QueueHit(monster._uniqueKey, damage, isCri, isHitSound);
                isHitSound = false;
                _hitMonsters.Add(monster);
            }
        }
    }
}
