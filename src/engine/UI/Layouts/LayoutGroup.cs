/*
 * Caches which children take part in layout and gives subclasses the arithmetic to place them.
 * Layout calls Arrange once for each axis, widths first; the subclass then goes through Members,
 * finds the free space with Room and StartOf, and hands each child to Place. The member list and
 * the remembered places stay valid until OnChildrenChanged drops them both. The preferred sizes
 * are the subclass's MeasureContent plus the padding, so a ContentFitter on the same node can size
 * it to its children.
 */
using System.Numerics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Places the active children of its node, in sibling order, anchored to its top left corner.</summary>
public abstract class LayoutGroup : Component, IPreferredSize
{
    internal override ComponentKinds Kind => ComponentKinds.Layout;

    private readonly List<RectNode> _members = [];
    /// <summary>
    /// One list per axis, indexed by the axis value; entry i holds the member last placed at index
    /// i and the position it was given.
    /// </summary>
    private readonly List<(RectNode? Node, float Place)>[] _placed = [[], []];
    private bool _isListed;

    public Padding Padding { get; set; }

    public Alignment HorizontalAlignment { get; set; } = Alignment.Center;

    public Alignment VerticalAlignment { get; set; } = Alignment.Center;

    public float PreferredWidth => MeasureContent(Axis.Horizontal) + Padding.Total(Axis.Horizontal);

    public float PreferredHeight => MeasureContent(Axis.Vertical) + Padding.Total(Axis.Vertical);

    private protected List<RectNode> Members
    {
        get
        {
            if (!_isListed)
            {
                _members.Clear();
                for (int i = 0; i < Node.ChildCount; i++)
                {
                    if (IsMember(Node.GetChild(i)))
                    {
                        _members.Add((RectNode)Node.GetChild(i));
                    }
                }

                _isListed = true;
            }

            return _members;
        }
    }

    internal static bool IsMember(Node node) =>
        node is RectNode { ActiveSelf: true } && node.GetComponent<LayoutElement>() is not { Ignore: true };

    internal abstract void Arrange(Axis axis);

    protected internal override void OnChildrenChanged()
    {
        _isListed = false;
        _placed[0].Clear();
        _placed[1].Clear();
    }

    private protected abstract float MeasureContent(Axis axis);

    /// <summary>
    /// Negative when the padding exceeds the node's size.
    /// </summary>
    private protected float Room(Axis axis) => RectNode.Size[(int)axis] - Padding.Total(axis);

    /// <summary>How far from the left or top edge content of that length starts.</summary>
    private protected float StartOf(Axis axis, float length) =>
        Padding.Before(axis) + ((Room(axis) - length) * (int)(axis == Axis.Horizontal ? HorizontalAlignment : VerticalAlignment) / 2);

    /// <summary>Members must be placed in order. One is moved only when its place changes, so that a tween may lead it away meanwhile.</summary>
    private protected void Place(int index, Axis axis, float start, float length)
    {
        RectNode member = Members[index];
        int a = (int)axis;
        // Both anchors meet at 0 horizontally (left) and 1 vertically (top), so the node's size no
        // longer depends on its parent's on this axis.
        member.AnchorMin = member.AnchorMin.WithElement(a, a);
        member.AnchorMax = member.AnchorMax.WithElement(a, a);
        Layout.SetLength(member, axis, length);

        // Converts an edge distance to a pivot position. With start 10, length 40 and pivot 0.5
        // this is 30 horizontally and -30 vertically, as positions below the top are negative.
        float place = axis == Axis.Horizontal ? start + (length * member.Pivot.X) : -start - (length * (1 - member.Pivot.Y));
        var placed = _placed[a];
        // The new entry has a null node, which differs from the member, so a first placement is
        // written below.
        if (index == placed.Count)
        {
            placed.Add(default);
        }

        if (placed[index] != (member, place))
        {
            placed[index] = (member, place);
            member.AnchoredPosition = member.AnchoredPosition.WithElement(a, place);
        }
    }
}
