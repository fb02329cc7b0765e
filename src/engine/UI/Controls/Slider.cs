using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>A value from 0 to 1, left to right. As a mere bar, set <see cref="Control.Interactable"/> false.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    /// <summary>Raised only by a real change, from the pointer or from code. The handler may write another value back.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Spans its parent from the left up to the value.</summary>
    public RectNode? Fill
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>Rides along its parent, whose width is the pointer's range.</summary>
    public RectNode? Handle
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            float former = _value;
            SetValueSilently(value);
            if (_value != former)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public void SetValueSilently(float value)
    {
        _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        Place();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) => IsInteractable;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            RectNode track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
            Value = (track.ToLocal(pointer.Position).X - track.Rect.Left) / track.Width;
        }
    }

    private void Place()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = _value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = _value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = _value };
    }
}
