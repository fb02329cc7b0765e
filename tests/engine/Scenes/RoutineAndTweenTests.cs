/*
 * Checks when routines and tweens start, advance and end, in frames of a tenth of a second driven
 * by Step. Count makes a routine's progress visible by recording a number at each resumption,
 * while the tween tests read the node's position and scale directly. The expected values follow
 * from the number of frames stepped, so changing a wait, a duration or a step count means working
 * them out again.
 */
using System.Numerics;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Routines;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Tweens;

namespace Velmoria.Engine.Tests.Scenes;

public sealed class RoutineAndTweenTests : StageTest
{
    private readonly Node _node = new();

    [Fact]
    public void ARoutineStartsAtOnceOutlivesDeactivationAndDiesWithItsOwner()
    {
        Routine routine = Routine.Start(Count(0.25f), _node);
        _node.SetActive(false);
        // The 0 is recorded inside Start; the wait of 0.25 has passed only at the third frame,
        // 0.3, which records the 1.
        Step(3);
        Assert.Equal("0 1", TakeEvents());

        _node.Destroy();
        Step(5);
        Assert.Equal(("", false), (TakeEvents(), routine.IsRunning));
    }

    [Fact]
    public void ARoutineThatKillsItselfIsNeverResumedAndItsHandleGoesStale()
    {
        IEnumerator<float> Replace()
        {
            yield return Routine.NextFrame;
            Routine.Kill(_node, "state");
            // The replacement takes the same tag from within the routine just killed. It records 0
            // at once and 1 in the next frame, where "resumed" would show had the killed routine
            // gone on.
            Routine.Start(Count(Routine.NextFrame), _node, "state");
            yield return Routine.NextFrame;
            Events.Add("resumed");
        }

        Routine first = Routine.Start(Replace(), _node, "state");
        Step(2);
        Routine.Start(Count(float.MaxValue), _node);
        // Killing through the old handle must leave both later routines alone, hence the count of
        // 2.
        first.Kill();

        Assert.Equal(("0 1 0", 2), (TakeEvents(), Routine.RunningCount));
    }

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndOnlyCompleteCallsBack()
    {
        _node.TweenLocalX(20, 0.4f).Ease(Ease.Linear).Delay(0.2f).OnComplete(() => Events.Add("killed"));
        Step();
        _node.LocalPosition = new Vector2(10, 0);
        Step(3);
        Tween.Kill(_node);
        Step(5);
        // Four frames less the delay leave 0.2 of 0.4 seconds, halfway from 10 to 20. A start read
        // at creation, 0, would give 10 instead.
        Assert.Equal(15, _node.LocalPosition.X, 0.01f);

        _node.TweenScale(3, 1).OnComplete(() => Events.Add("completed"));
        Tween.Complete(_node);
        Assert.Equal(("completed", new Vector2(3)), (TakeEvents(), _node.LocalScale));
    }

    [Fact]
    public void ShakesAndEvenYoyosEndWhereTheyBegan()
    {
        _node.LocalPosition = new Vector2(1, 2);
        _node.TweenShake(Vector2.One, 0.5f, 13, 90, true);
        _node.TweenScale(2, 0.2f).Loop(2, yoyo: true);
        Step();
        Assert.NotEqual(new Vector2(1, 2), _node.LocalPosition);

        // Seven frames in all, 0.7 seconds, outlast both the shake of 0.5 and the two passes of
        // 0.2.
        Step(6);
        Assert.Equal((new Vector2(1, 2), Vector2.One, 0), (_node.LocalPosition, _node.LocalScale, Tween.RunningCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShakeTurnsBackAtEachMoveReachesItsStrengthOrFadesAndEndsAtRest(bool isFadeOut)
    {
        // Forty moves in four seconds: every frame lands where a move ends.
        Rng.Seed(3);
        _node.LocalPosition = new Vector2(1, 2);
        _node.TweenShake(new Vector2(0.5f), 4, 40, 90, isFadeOut);
        List<Vector2> offsets = [];
        for (int frame = 1; frame < 40; frame++)
        {
            Step();
            offsets.Add(_node.LocalPosition - new Vector2(1, 2));
        }

        foreach ((int move, Vector2 offset) in offsets.Index())
        {
            // With fading, move 0 reaches 0.5, move 20 reaches 0.25 and move 38, the last one
            // sampled, 0.025.
            Assert.Equal(0.5f * (isFadeOut ? 1 - (move / 40f) : 1), offset.Length(), 0.01f);
        }

        // Each move turns at most ninety degrees away from straight back.
        Assert.All(offsets.Zip(offsets.Skip(1)), pair => Assert.True(Vector2.Dot(pair.First, pair.Second) <= 0.001f, $"{pair}"));
        // After 39 frames, two more reach 4.1 seconds, past the end of the shake.
        Step(2);
        Assert.Equal((new Vector2(1, 2), 0), (_node.LocalPosition, Tween.RunningCount));
    }

    /// <summary>
    /// Has no end of its own, so a test stops it by a kill, by destroying its owner or by the stage
    /// being cleared.
    /// </summary>
    private IEnumerator<float> Count(float wait)
    {
        for (int i = 0; ; i++)
        {
            Events.Add($"{i}");
            yield return wait;
        }
    }
}
