namespace Zelk.Game;

/// <summary>Walks the lane counter-clockwise for ever, turning each corner at a depth drawn anew.</summary>
public sealed class Monster_Task_Move : Monster_Task
{
    /// <summary>The x or y at which the current side ends.</summary>
    private float _turnAt;

    protected override void OnStart()
    {
        pOwner._fsm.ChangeState<MonsterState_Move>();
        RefreshTargetPos();
    }

    protected override TreeStatus OnUpdate()
    {
        var step = (float)(pOwner._tableInfo._move_speed * Manager_GameTime.pInstance._deltaTime);
        var pos = pOwner.GetPos();
        switch (pOwner._ai_Data.pDirectionType)
        {
            case EMonsterDirectionType.East:
                pos.X = Advance(pos.X, step, 1, EMonsterDirectionType.North);
                break;
            case EMonsterDirectionType.North:
                pos.Y = Advance(pos.Y, step, 1, EMonsterDirectionType.West);
                break;
            case EMonsterDirectionType.West:
                pos.X = Advance(pos.X, step, -1, EMonsterDirectionType.South);
                break;
            case EMonsterDirectionType.South:
                pos.Y = Advance(pos.Y, step, -1, EMonsterDirectionType.East);
                break;
        }

        pOwner.SetPos(pos);
        return TreeStatus.Running;
    }

    private float Advance(float from, float step, int sign, EMonsterDirectionType nextDirection)
    {
        var to = from + sign * step;
        if (sign * to < sign * _turnAt)
        {
            return to;
        }

        var corner = _turnAt;
        pOwner.Head(nextDirection);
        RefreshTargetPos();
        return corner;
    }

    private void RefreshTargetPos()
    {
        var map = Manager_Map.pInstance;
        _turnAt = pOwner._ai_Data.pDirectionType switch
        {
            EMonsterDirectionType.East => Draw.Between(map.pMonAreaRight_1, map.pMonAreaRight_2),
            EMonsterDirectionType.West => Draw.Between(map.pMonAreaLeft_1, map.pMonAreaLeft_2),
            EMonsterDirectionType.South => Draw.Between(map.pMonAreaBottom_1, map.pMonAreaBottom_2),
            EMonsterDirectionType.North => Draw.Between(map.pMonAreaTop_1, map.pMonAreaTop_2),
            _ => _turnAt,
        };
    }
}
