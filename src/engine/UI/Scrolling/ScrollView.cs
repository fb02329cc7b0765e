using System.Numerics;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.UI;

/// <summary>
/// Shows a larger child through its own rectangle, moved along one axis by drags and the wheel, with inertia and springy ends.
/// Content that is anchored and pivoted at the top (or left) is at its start at (0, 0).
/// </summary>
public class ScrollView : HitArea, IDragHandler, IUpdate
{
    private const float WheelStep = 240;
    private const float SpringRate = 14;
    private const float OverdragFactor = 0.35f;
    private const float RestSpeed = 5;

    /// <summary>A press on content that moves faster than this only stops it.</summary>
    private const float CatchSpeed = 600;

    private float _wheelLeft;
    private float _reportedPlace;

    /// <summary>The content has moved; carries <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    public event Action? DragBegan;

    public event Action? DragEnded;

    /// <summary>A direct child.</summary>
    public RectNode Content { get; set; } = null!;

    public RectNode Viewport => RectNode;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>When false the view neither takes input nor moves by itself; code may still move the content.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>Canvas units a second; positive moves the content right or up.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The share of the velocity that is left after a second.</summary>
    public float Inertia { get; set; } = 0.08f;

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (float min, float max) = Range;
            float fraction = max - min < 0.01f ? (int)Axis : Place >= max - 0.01f ? 0 : Place <= min + 0.01f ? 1 : (max - Place) / (max - min);
            return Vector2.UnitY.WithElement((int)Axis, fraction);
        }

        set
        {
            (float min, float max) = Range;
            Place = float.IsNaN(value[(int)Axis]) ? Place : float.Lerp(max, min, Math.Clamp(value[(int)Axis], 0, 1));
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>The content's anchored position along the axis.</summary>
    private protected float Place
    {
        get => Content.AnchoredPosition[(int)Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value);
    }

    private protected float Speed
    {
        get => Velocity[(int)Axis];
        set => Velocity = Vector2.Zero.WithElement((int)Axis, value);
    }

    /// <summary>The places at which the content covers the view. Smaller content has one, which its pivot decides.</summary>
    private protected (float Min, float Max) Range
    {
        get
        {
            int a = (int)Axis;
            float excess = Content.Size[a] - Viewport.Size[a];
            float flush = Place + Viewport.Rect.Min[a] - Content.LocalPosition[a] - Content.Rect.Min[a];
            return excess > 0 ? (flush - excess, flush) : (flush - (excess * Content.Pivot[a]), flush - (excess * Content.Pivot[a]));
        }
    }

    private float Overshoot => Place - Math.Clamp(Place, Range.Min, Range.Max);

    public void StopMovement() => (Velocity, _wheelLeft) = (Vector2.Zero, 0);

    public virtual void OnUpdate()
    {
        if (CanScroll && !IsDragging)
        {
            Glide(Time.UnscaledDelta);
        }

        if (Place != _reportedPlace)
        {
            _reportedPlace = Place;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer)
    {
        Vector2 way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return CanScroll && way[(int)Axis] >= way[1 - (int)Axis];
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsDragging && CanScroll)
        {
            float step = (Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Previous))[(int)Axis];
            float free = Math.Clamp(Place + step, Math.Min(Range.Min, Place), Math.Max(Range.Max, Place)) - Place;
            Place += free + ((step - free) * OverdragFactor);
            Speed = Time.UnscaledDelta > 0 ? float.Lerp(Speed, step / Time.UnscaledDelta, Approach(SpringRate * 2, Time.UnscaledDelta)) : Speed;
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    /// <summary>The view that the wheel turns over a node: the nearest that has somewhere to go, an upright one first.</summary>
    internal static ScrollView? ForWheel(Node? node)
    {
        ScrollView? found = null;
        for (; node is not null && found?.Axis != Axis.Vertical; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is { IsRunning: true, CanScroll: true } view && view.Range.Max > view.Range.Min)
            {
                found = found is null || view.Axis == Axis.Vertical ? view : found;
            }
        }

        return found;
    }

    /// <summary>Stops the content under a press, and tells whether that is all the press was for.</summary>
    internal bool Catch()
    {
        bool wasFast = Math.Abs(Speed) > CatchSpeed;
        StopMovement();
        return wasFast;
    }

    internal virtual void OnWheel(float notches) => _wheelLeft += notches * WheelStep * (Axis == Axis.Vertical ? -1 : 1);

    protected override void OnCreate() => Node.GetOrAddComponent<ClipMask>();

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <summary>The share of a distance that a smooth approach covers in that time.</summary>
    private protected static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private protected virtual void Glide(float seconds)
    {
        float pull = Approach(SpringRate, seconds);
        if (_wheelLeft != 0)
        {
            float step = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * pull;
            Place = Math.Clamp(Place + step, Range.Min, Range.Max);
            _wheelLeft -= step;
        }

        Place += Speed * seconds;
        Speed = Math.Abs(Speed) < RestSpeed ? 0 : Speed * MathF.Pow(Inertia, seconds);
        if (Overshoot is var overshoot && Math.Abs(overshoot) > 0.01f)
        {
            Place -= Math.Abs(overshoot) < 1 ? overshoot : overshoot * pull;
            Speed *= 1 - Approach(SpringRate * 2, seconds);
        }
    }
}
