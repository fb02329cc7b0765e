using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

public sealed partial class RecyclingList
{
    private const float SnapRate = 12;

    private int? _snapTarget;

    /// <summary>Another item is now nearest to the middle of the view: during drags, and at once after a jump.</summary>
    public event Action<RecyclingList, ListItem>? NearestChanged;

    /// <summary>Makes the list a carousel, which comes to rest with an item in the middle of the view.</summary>
    public bool Snaps { get; set; }

    /// <summary>Below this speed a released carousel heads for the nearest item by itself.</summary>
    public float SnapSpeedThreshold { get; set; } = 300;

    /// <summary>
    /// Within this distance of the item that it was sent to, a carousel is done with it, and settles on the nearest item as one at rest
    /// does.
    /// </summary>
    public float SnapFinishDistance { get; set; } = 1;

    /// <summary>The item nearest to the middle of the view; -1 when there is none or the list does not snap.</summary>
    public int NearestIndex { get; private set; } = -1;

    /// <summary>Glides to an item; an index beyond an end means that end.</summary>
    public void SnapTo(int index) => _snapTarget = index;

    public void ClearSnap() => _snapTarget = null;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        ClearSnap();
        base.OnBeginDrag(pointer);
    }

    internal override void OnWheel(float notches)
    {
        if (Snaps)
        {
            SnapTo(NearestIndex - Math.Sign(notches));
        }
        else
        {
            base.OnWheel(Direction == ListDirection.RightToLeft ? -notches : notches);
        }
    }

    private protected override void Glide(float seconds)
    {
        if (ItemCount == 0 || (_snapTarget is null && (!Snaps || Math.Abs(Speed) >= SnapSpeedThreshold)))
        {
            base.Glide(seconds);
            return;
        }

        int index = Math.Clamp(_snapTarget ?? NearestIndex, 0, ItemCount - 1);
        float way = Math.Clamp(StartOf(index) + ((LengthOf(index) - Spacing - ViewportSize) / 2), 0, MaxScroll) - Scroll;
        bool arrives = Math.Abs(way) < 1;
        Scroll += arrives ? way : way * Approach(SnapRate, seconds);
        Speed = 0;
        _snapTarget = arrives || Math.Abs(way) < SnapFinishDistance ? null : _snapTarget;
    }

    private void FindNearest()
    {
        (ListItem? nearest, float best) = (null, float.PositiveInfinity);
        for (int i = 0; Snaps && i < _shown.Count; i++)
        {
            RectNode node = _shown[i].RectNode;
            float distance = Math.Abs((Content.LocalPosition + node.LocalPosition + node.Rect.Center - Viewport.Rect.Center)[(int)Axis]);
            (nearest, best) = distance < best ? (_shown[i], distance) : (nearest, best);
        }

        int former = NearestIndex;
        NearestIndex = nearest?.Index ?? -1;
        if (nearest is not null && NearestIndex != former)
        {
            NearestChanged?.Invoke(this, nearest);
        }
    }
}
