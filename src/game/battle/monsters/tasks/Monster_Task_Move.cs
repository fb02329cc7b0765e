namespace Zelk.Game;

/// <summary>Walks the lane counter-clockwise for ever, turning each corner at a depth drawn anew.</summary>
public sealed class Monster_Task_Move : Monster_Task
{
    private Manager_GameTime _mangerGameTime = null!;

    /// <summary>Lane units a second. A pooled monster may come back as another kind, so it is read at each start.</summary>
    private double _moveSpeed;

    /// <summary>Where the current side ends: its x on the bottom and the top, its y on the left and the right.</summary>
    private Vector2 _targetPos;

    protected override void OnSetUp() => _mangerGameTime = Manager_GameTime.pInstance;

    protected override void OnStart()
    {
        _moveSpeed = pOwner._tableInfo._move_speed;
        pOwner._fsm.ChangeState<MonsterState_Move>();
        RefreshTargetPos();
    }

    protected override TreeStatus OnUpdate()
    {
        var step = (float)(_moveSpeed * _mangerGameTime._deltaTime);
        var pos = pOwner.GetPos();
        switch (pOwner._ai_Data.pDirectionType)
        {
            case EMonsterDirectionType.East:
                pos.X = Advance(pos.X, step, 1, _targetPos.X, EMonsterDirectionType.North);
                break;
            case EMonsterDirectionType.North:
                pos.Y = Advance(pos.Y, step, 1, _targetPos.Y, EMonsterDirectionType.West);
                break;
            case EMonsterDirectionType.West:
                pos.X = Advance(pos.X, step, -1, _targetPos.X, EMonsterDirectionType.South);
                break;
            case EMonsterDirectionType.South:
                pos.Y = Advance(pos.Y, step, -1, _targetPos.Y, EMonsterDirectionType.East);
                break;
        }

        pOwner.SetPos(pos);
        return TreeStatus.Running;
    }

    private float Advance(float from, float step, int sign, float turnAt, EMonsterDirectionType nextDirection)
    {
        var to = from + sign * step;
        if (sign * to < sign * turnAt)
        {
            return to;
        }

        pOwner.Head(nextDirection);
        RefreshTargetPos();
        return turnAt;
    }

    private void RefreshTargetPos()
    {
        var map = Manager_Map.pInstance;
        switch (pOwner._ai_Data.pDirectionType)
        {
            case EMonsterDirectionType.East:
                _targetPos.X = Draw.Between(map.pMonAreaRight_1, map.pMonAreaRight_2);
                break;
            case EMonsterDirectionType.West:
                _targetPos.X = Draw.Between(map.pMonAreaLeft_1, map.pMonAreaLeft_2);
                break;
            case EMonsterDirectionType.South:
                _targetPos.Y = Draw.Between(map.pMonAreaBottom_1, map.pMonAreaBottom_2);
                break;
            case EMonsterDirectionType.North:
                _targetPos.Y = Draw.Between(map.pMonAreaTop_1, map.pMonAreaTop_2);
                break;
        }
    }
}
