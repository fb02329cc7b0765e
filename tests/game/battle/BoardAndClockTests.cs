using System.Numerics;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Zelk.Game;

namespace Velmoria.Game.Tests.Battle;

public sealed class BoardAndClockTests : IDisposable
{
    public BoardAndClockTests() => Stage.Clear();

    public void Dispose() => Stage.Clear();

    [Fact]
    public void CellsFollowTheAreaMarkers()
    {
        var root = new Node("Map");
        var map = root.Add(new Manager_Map
        {
            rtCharAreaLeftTop = new Node("LeftTop", root) { Position = new Vector2(-3, 5) },
            rtCharAreaRightBottom = new Node("RightBottom", root) { Position = new Vector2(3, -5) },
        });

        Assert.Equal((new Vector2(-2, -4), new Vector2(2, 4), Vector2.Zero),
            (map.GetPos(new Vector2Int(0, 0)), map.GetPos(new Vector2Int(2, 4)), map.GetCenterPos()));
        Assert.Equal((2, -120), (map.GetCharacterSortingOrder(new Vector2Int(2, 0)), map.GetCharacterSortingOrder(new Vector2Int(0, 4))));

        // The top right corner is inside the area, one step past the last cell.
        map.GetCellPos(new Vector2(3, 5), out var isInside, out var cellPos);
        Assert.Equal((true, new Vector2Int(3, 5)), (isInside, cellPos));
        map.GetCellPos(new Vector2(3.01f, 0), out isInside, out cellPos);
        Assert.Equal((false, new Vector2Int(0, 0)), (isInside, cellPos));
    }

    [Fact]
    public void TimedSpeedLastsItsRealTimeAndASecondOneReplacesTheFirst()
    {
        var clock = new Node("Clock").AddComponent<Manager_GameTime>();
        // A long frame just before the change must not use up its time.
        Time.Advance(1.5f);
        clock.Set_ForDuration(0.3f, 1);
        Run(clock, 0.5);
        Assert.Equal(0.3 / 60, clock._deltaTime, 6);

        clock.Set_ForDuration(2, 1);
        Run(clock, 0.9);
        Assert.Equal(2, clock.pTimeScale);
        Run(clock, 0.2);
        Assert.Equal(1, clock.pTimeScale);
        Assert.Equal(1 / 60.0, clock._deltaTime, 6);
    }

    private static void Run(Manager_GameTime clock, double seconds)
    {
        for (var time = 0.0; time < seconds; time += 1 / 60.0)
        {
            Time.Advance(1 / 60f);
            clock.Tick();
            Stage.Step();
        }
    }
}
