namespace Zelk.Game;

/// <summary>On arrival, deals its monster's damage to the monsters around it as well.</summary>
public sealed class Projectile_Target_Speed_Area : Projectile_Target_Speed
{
    /// <summary>How many monsters are hit at most, the main one included. 0 is no limit.</summary>
    public int _targetCount;

    protected override void OnHit()
    {
        var area = pEffect?.GetColliderCircle() ?? default;
        var count = 1;
        foreach (var monster in Manager_Map.pInstance.pMonsters)
        {
            if (monster._uniqueKey == _targetUniqueKey || !monster.IsLive() || !monster.GetCollider().Intersects(area))
            {
                continue;
            }

            monster._status._hpExpect -= _damage;
            QueueHit(monster._uniqueKey, _damage, _isCri, isHitSound: false);
            if (++count >= _targetCount && _targetCount != 0)
            {
                break;
            }
        }
    }
}
