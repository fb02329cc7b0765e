namespace Zelk.Game;

public sealed partial class Manager_Map
{
    // The lane is the ring between an outer rectangle (_1) and an inner one (_2).
    public Node rtMonAreaLeftTop_1 = null!;
    public Node rtMonAreaRightBottom_1 = null!;
    public Node rtMonAreaLeftTop_2 = null!;
    public Node rtMonAreaRightBottom_2 = null!;

    // Two corners of the box in which monsters enter. The boost stretches it.
    public Node rtMonSpawn_1 = null!;
    public Node rtMonSpawn_2 = null!;
    public Node rtMonSpawn_2_Boost = null!;

    public float pMonAreaLeft_1 => rtMonAreaLeftTop_1.Position.X;

    public float pMonAreaTop_1 => rtMonAreaLeftTop_1.Position.Y;

    public float pMonAreaRight_1 => rtMonAreaRightBottom_1.Position.X;

    public float pMonAreaBottom_1 => rtMonAreaRightBottom_1.Position.Y;

    public float pMonAreaLeft_2 => rtMonAreaLeftTop_2.Position.X;

    public float pMonAreaTop_2 => rtMonAreaLeftTop_2.Position.Y;

    public float pMonAreaRight_2 => rtMonAreaRightBottom_2.Position.X;

    public float pMonAreaBottom_2 => rtMonAreaRightBottom_2.Position.Y;

    public Vector2 GetPosMonsterSpawn() => DrawPos(rtMonSpawn_1.Position, rtMonSpawn_2.Position);

    public Vector2 GetPosMonsterSpawnInBoost() => DrawPos(rtMonSpawn_1.Position, rtMonSpawn_2_Boost.Position);

    /// <summary>Any point on the side of the lane that is walked in that direction.</summary>
    public Vector2 GetMonsterPos_Random(EMonsterDirectionType direction) => direction switch
    {
        EMonsterDirectionType.South => DrawPos(new(pMonAreaLeft_1, pMonAreaBottom_1), new(pMonAreaLeft_2, pMonAreaTop_2)),
        EMonsterDirectionType.East => DrawPos(new(pMonAreaLeft_1, pMonAreaBottom_1), new(pMonAreaRight_2, pMonAreaBottom_2)),
        EMonsterDirectionType.North => DrawPos(new(pMonAreaRight_1, pMonAreaBottom_1), new(pMonAreaRight_2, pMonAreaTop_2)),
        EMonsterDirectionType.West => DrawPos(new(pMonAreaLeft_1, pMonAreaTop_1), new(pMonAreaRight_2, pMonAreaTop_2)),
        _ => Vector2.Zero,
    };

    private static Vector2 DrawPos(Vector2 corner, Vector2 opposite) =>
        new(Draw.Between(corner.X, opposite.X), Draw.Between(corner.Y, opposite.Y));
}
