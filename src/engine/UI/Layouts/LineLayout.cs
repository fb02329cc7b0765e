/*
 * Lays members out in a line along the axis given to the constructor, and sizes them one by one
 * across it. Along the line, ArrangeAlong compares the length needed, from MeasureContent, with
 * the room: what is left over goes to flex members, and a shortage is taken from text-wide members
 * if they can absorb it. Across the line, CrossFit decides each length and whether the group sets
 * the position too.
 */
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>Children one after another. Each keeps its length, unless it has a <see cref="ContentFitter"/> or a flex share.</summary>
public abstract class LineLayout(Axis along) : LayoutGroup
{
    public float Spacing { get; set; }

    public CrossFit CrossFit { get; set; }

    internal override void Arrange(Axis axis)
    {
        if (axis == along)
        {
            ArrangeAlong();
            return;
        }

        for (int i = 0; i < Members.Count; i++)
        {
            float length = CrossFit == CrossFit.Stretch ? Room(axis) : Layout.Measure(Members[i], axis);
            if (axis == Axis.Horizontal && GivesWay(Members[i]))
            {
                length = Math.Min(length, Room(axis));
            }

            if (CrossFit == CrossFit.Free)
            {
                // Only the length is set here, so the position stays as other code left it.
                Layout.SetLength(Members[i], axis, length);
            }
            else
            {
                Place(i, axis, StartOf(axis, length), length);
            }
        }
    }

    private protected override float MeasureContent(Axis axis)
    {
        // Three members have two gaps; the Max keeps an empty group at 0 instead of one negative
        // gap.
        float length = axis == along ? Spacing * Math.Max(0, Members.Count - 1) : 0;
        foreach (RectNode member in Members)
        {
            // A flex member counts as 0 along the line, because its length is worked out later
            // from what the others leave.
            float own = axis == along && FlexOf(member) > 0 ? 0 : Layout.Measure(member, axis);
            length = axis == along ? length + own : Math.Max(length, own);
        }

        return length;
    }

    private static float FlexOf(RectNode member) => member.GetComponent<LayoutElement>()?.Flex ?? 0;

    /// <summary>Children as wide as their text are narrowed when the group is too small, so that a long translation shrinks.</summary>
    private bool GivesWay(RectNode member) =>
        Room(Axis.Horizontal) > 0 && FlexOf(member) == 0 && member.GetComponent<ContentFitter>() is { FitsWidth: true };

    private void ArrangeAlong()
    {
        (float flex, float yielding) = (0, 0);
        foreach (RectNode member in Members)
        {
            flex += FlexOf(member);
            yielding += along == Axis.Horizontal && GivesWay(member) ? Layout.Measure(member, along) : 0;
        }

        float needed = MeasureContent(along);
        float spare = Room(along) - needed;
        // With room 300, needed 360 and yielding 200, spare is -60 and squeeze is 140 / 200 = 0.7,
        // which removes exactly the missing 60. If the yielding members total 60 or less, nothing
        // shrinks and the line overflows.
        float squeeze = spare < 0 && yielding > -spare ? (yielding + spare) / yielding : 1;
        // Shared-out or squeezed content fills the room, so it starts at the padding; otherwise
        // the alignment places it.
        float start = StartOf(along, (spare > 0 && flex > 0) || squeeze < 1 ? Room(along) : needed);
        for (int i = 0; i < Members.Count; i++)
        {
            RectNode member = Members[i];
            // Flex members of 1 and 3 split a spare 80 into 20 and 60; with no spare they get 0.
            float length = FlexOf(member) > 0
                ? Math.Max(0, spare) * FlexOf(member) / flex
                : Layout.Measure(member, along) * (squeeze < 1 && GivesWay(member) ? squeeze : 1);
            Place(i, along, start, length);
            start += length + Spacing;
        }
    }
}
