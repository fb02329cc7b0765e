/*
 * Pairs a node with a shared property and passes both to Tween.To, which starts a run and returns
 * its handle. The properties hold no node: the run hands them its target at each read and write,
 * so one instance serves every node. Tweens of different axes can run together on a node, but
 * where two write the same component, the one started later has the last word in each step.
 */
using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Tweens;

/// <summary>Tweens of a node's place, size and turn. The node is their target: <c>Tween.Kill(node)</c> stops them all.</summary>
public static class NodeTweens
{
    private static readonly TweenProperty s_scale =
        TweenProperty.OfVector<Node>(n => n.LocalScale, (n, v) => n.LocalScale = v);

    /// <summary>
    /// Y is read afresh at each write, so a change made to it elsewhere during the tween is kept.
    /// </summary>
    private static readonly TweenProperty s_scaleX =
        TweenProperty.OfFloat<Node>(n => n.LocalScale.X, (n, v) => n.LocalScale = n.LocalScale with { X = v });

    private static readonly TweenProperty s_rotation =
        TweenProperty.OfFloat<Node>(n => n.LocalRotation, (n, v) => n.LocalRotation = v);

    private static readonly TweenProperty s_position =
        TweenProperty.OfVector<Node>(n => n.Position, (n, v) => n.Position = v);

    /// <summary>
    /// Writes the whole Position back, with X as it reads at that moment.
    /// </summary>
    private static readonly TweenProperty s_positionY =
        TweenProperty.OfFloat<Node>(n => n.Position.Y, (n, v) => n.Position = n.Position with { Y = v });

    /// <summary>
    /// Serves the shake, which writes offsets from the local position read at its start.
    /// </summary>
    private static readonly TweenProperty s_localPosition =
        TweenProperty.OfVector<Node>(n => n.LocalPosition, (n, v) => n.LocalPosition = v);

    private static readonly TweenProperty s_localX =
        TweenProperty.OfFloat<Node>(n => n.LocalPosition.X, (n, v) => n.LocalPosition = n.LocalPosition with { X = v });

    private static readonly TweenProperty s_localY =
        TweenProperty.OfFloat<Node>(n => n.LocalPosition.Y, (n, v) => n.LocalPosition = n.LocalPosition with { Y = v });

    /// <summary>
    /// The property casts its target to RectNode, so a plain Node would fail with an
    /// InvalidCastException; the methods that use it therefore take a RectNode.
    /// </summary>
    private static readonly TweenProperty s_anchoredPosition =
        TweenProperty.OfVector<RectNode>(n => n.AnchoredPosition, (n, v) => n.AnchoredPosition = v);

    private static readonly TweenProperty s_anchoredX =
        TweenProperty.OfFloat<RectNode>(n => n.AnchoredPosition.X, (n, v) => n.AnchoredPosition = n.AnchoredPosition with { X = v });

    private static readonly TweenProperty s_anchoredY =
        TweenProperty.OfFloat<RectNode>(n => n.AnchoredPosition.Y, (n, v) => n.AnchoredPosition = n.AnchoredPosition with { Y = v });

    private static readonly TweenProperty s_sizeDelta =
        TweenProperty.OfVector<RectNode>(n => n.SizeDelta, (n, v) => n.SizeDelta = v);

    /// <summary>
    /// The end is an absolute scale, not a factor on the present one. Zero or negative seconds are
    /// raised to the smallest positive float, so the tween ends in the first step that finds time
    /// past its delay.
    /// </summary>
    public static Tween TweenScale(this Node node, Vector2 to, float seconds) => Tween.To(node, s_scale, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScaleX(this Node node, float to, float seconds) => Tween.To(node, s_scaleX, to, seconds);

    /// <summary>
    /// The angle is blended as a plain number and not wrapped: from 350 to 10 it passes 180 on its
    /// way.
    /// </summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) => Tween.To(node, s_rotation, to, seconds);

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) => Tween.To(node, s_position, to, seconds);

    public static Tween TweenPositionY(this Node node, float to, float seconds) => Tween.To(node, s_positionY, to, seconds);

    /// <summary>
    /// Combined with TweenLocalY, each axis can have its own ease and duration.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) => Tween.To(node, s_localX, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) => Tween.To(node, s_localY, to, seconds);

    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 to, float seconds) => Tween.To(node, s_anchoredPosition, to, seconds);

    /// <summary>
    /// Leaves Y to other writers, such as a TweenAnchoredY on the same node.
    /// </summary>
    public static Tween TweenAnchoredX(this RectNode node, float to, float seconds) => Tween.To(node, s_anchoredX, to, seconds);

    public static Tween TweenAnchoredY(this RectNode node, float to, float seconds) => Tween.To(node, s_anchoredY, to, seconds);

    public static Tween TweenSizeDelta(this RectNode node, Vector2 to, float seconds) => Tween.To(node, s_sizeDelta, to, seconds);

    /// <summary>Shakes the node about its local position and leaves it where it was.</summary>
    /// <param name="vibrato">How many moves the shake makes in all; the last one goes home.</param>
    /// <param name="randomness">Degrees by which a move may turn away from the reverse of the one before.</param>
    /// <param name="isFadeOut">Whether the moves shorten towards the end, or all go as far as <paramref name="strength"/>.</param>
    public static Tween TweenShake(this Node node, Vector2 strength, float seconds, int vibrato, float randomness, bool isFadeOut) =>
        Tween.To(node, s_localPosition, strength, seconds).Shake(vibrato, randomness, isFadeOut);
}
