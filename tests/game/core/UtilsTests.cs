/*
 * Checks the helpers in Utils for strings, bits, inserted numbers, scene nodes and curves, along
 * with the separate search FindChildRecursion. The node tests build small trees by passing each
 * new node its parent. Dispose clears the static Stage after each test case, so nothing left there
 * reaches the next.
 */
using System.Numerics;
using System.Text;
using Velmoria.Engine.Scenes;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class UtilsTests : IDisposable
{
    public void Dispose() => Stage.Clear();

    /// <summary>
    /// Both shifts move leading letters to the end here. Left by 8 on six letters is a whole turn
    /// plus 2, so it matches right by 2. A swap with an index of -1 or 6 leaves the text unchanged.
    /// </summary>
    [Theory]
    [InlineData("right", 2, 0, "cdefab")]
    [InlineData("right", 6, 0, "abcdef")]
    [InlineData("right", 0, 0, "abcdef")]
    [InlineData("left", 8, 0, "cdefab")]
    [InlineData("left", 6, 0, "abcdef")]
    [InlineData("swap", 0, 5, "fbcdea")]
    [InlineData("swap", 2, 6, "abcdef")]
    [InlineData("swap", -1, 2, "abcdef")]
    public void KeysAreShiftedAndSwappedOnlyWithinTheirLength(string operation, int first, int second, string expected)
    {
        Assert.Equal(expected, operation switch
        {
            "right" => Utils.StringShiftRight("abcdef", first),
            "left" => Utils.StringShiftLeft("abcdef", first),
            _ => Utils.StringSwap("abcdef", first, second),
        });
    }

    [Fact]
    public void ShiftsRotateTheirBits()
    {
        Assert.Equal(1u << 31, Utils.UnsignedLeftShift(1, 31));
        // A plain shift would lose bits; a rotation by 32 is a whole turn and gives the value
        // back.
        Assert.Equal(1u, Utils.UnsignedLeftShift(1, 32));
        Assert.Equal(1u << 31, Utils.UnsignedRightShift(1, 1));
        Assert.True(Utils.CompareBytes([], []));
        Assert.False(Utils.CompareBytes([1, 2], [1, 2, 0]));
    }

    [Fact]
    public void NumbersAreInsertedHighlightedOrNotAtAll()
    {
        var text = new StringBuilder("ab");
        // Negative decimals insert nothing, not even the colour tags that the highlight flag asks
        // for.
        Utils.StringInsert(text, 1, 2.5, -1, true);
        Assert.Equal("ab", text.ToString());
        Utils.StringInsert(text, 1, 2.5, 1, true);
        Assert.Equal("a<color=#3CCA25FF>2.5</color>b", text.ToString());
    }

    [Fact]
    public void TheTwoSearchesFindDifferentNamesakes()
    {
        var root = new Node("Root");
        // This branch is attached first but its Target lies three levels down; the other lies two
        // down. The search by level therefore finds the shallow one, and the search by branch the
        // deep one.
        Node deep = new("Target", new Node("Inner", new Node("First", root)));
        Node shallow = new("Target", new Node("Second", root));

        Assert.Same(root, Utils.FindChildByName(root, "Root"));
        Assert.Same(shallow, Utils.FindChildByName(root, "Target"));
        Assert.Same(deep, FindChildRecursion.Find(root, "Target"));
        Assert.Null(Utils.FindChildByName(null, "Target"));

        Node direct = new("Target", root);
        // Though attached last, a direct child wins, because the recursion looks at a node's own
        // children before it descends.
        Assert.Same(direct, FindChildRecursion.Find(root, "Target"));
    }

    [Fact]
    public void ANewNodeCanReplaceItsNamesake()
    {
        var root = new Node("Root");
        Node old = Utils.CreateGameObj("Objects", root, false);
        Node kept = Utils.CreateGameObj("Objects", root, false);
        Assert.Same(old, root.Find("Objects"));

        // Only the first namesake, the one that Find returns, is destroyed; the second survives.
        Node fresh = Utils.CreateGameObj("Objects", root, true);
        Assert.True(old.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Same(root, fresh.Parent);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 101)]
    [InlineData(7, 101)]
    public void APathSamplesEachCurveEvenly(int controlPoints, int expected)
    {
        var path = new Utils.BezierPath();
        List<Vector3> points = [.. Enumerable.Range(0, controlPoints).Select(i => new Vector3(i, i * i, 0))];
        path.CreateCurve(points);

        // The whole path has 101 points for four control points and for seven alike, and three are
        // too few for a curve. The ends must equal the outer control points exactly.
        Assert.Equal(expected, path.pathPoints.Count);
        if (expected > 0)
        {
            Assert.Equal(points[0], path.pathPoints[0]);
            Assert.Equal(points[^1], path.pathPoints[^1]);
        }
    }
}
