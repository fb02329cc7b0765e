namespace Zelk;

/// <summary>The kit's button. Its face sinks when pressed, while the node itself stays free for the code to move or scale.</summary>
public sealed class FaceButton : ButtonScale
{
    private Box? _box;

    /// <summary>Holds all that is drawn.</summary>
    public RectNode pFace => (RectNode)_target!;

    /// <summary>The wording, on a button that was given one.</summary>
    public Label pLabel { get; internal set; } = null!;

    /// <summary>The colour of a raised button; it is grey while it is not interactable.</summary>
    public Tone pTone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    internal void BuildFace(Tone? tone)
    {
        _target = Node.Group("Face");
        _scaleX = _scaleY = 0.95f;
        _animTime_ToPress = 0.08f;
        MinTouchSize = Theme.TouchSize;
        if (tone is not null)
        {
            _box = _target.AddComponent<Box>();
            pTone = tone.Value;
        }
    }

    protected override void OnTransition(ControlState state, bool instant)
    {
        base.OnTransition(state, instant);
        pFace.GetOrAddComponent<CanvasGroup>().Tint = state == ControlState.Highlighted ? Colors.Highlighted : Color.White;
        Paint();
    }

    // Only the button's own flag greys it: a whole panel that is locked for a moment should not flicker.
    private void Paint() => _box?.Style = Theme.Raised(Interactable ? pTone : Tone.Muted);
}
