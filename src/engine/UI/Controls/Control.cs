/*
 * Derives a control's look from its hover and hold flags, its selection and whether it may be
 * used. The pointer handlers and the Interactable setter change an input and then call
 * RefreshState, which calls OnTransition only if the resulting state differs. A CanvasGroup
 * reaches the controls below it through RefreshBelow.
 */
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.UI;

/// <summary>A rectangle that answers the pointer and shows its state. Disabled, it still stops the pointer.</summary>
public abstract class Control : HitArea, IPressHandler
{
    /// <summary>
    /// Kept up to date even while the control is not interactable, so the right state shows once it
    /// is again.
    /// </summary>
    private bool _isHovered;
    private bool _isHeld;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Interactable itself, and under no group that is not.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public ControlState State { get; private set; }

    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>What <see cref="Transition.ColorTint"/> tints.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>
    /// Setting this repaints nothing; new colours show at the next transition.
    /// </summary>
    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>
    /// Nothing here watches this, so an override must call RefreshState when its answer changes.
    /// </summary>
    private protected virtual bool IsSelected => false;

    public void OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    public void OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref _isHeld, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref _isHeld, false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    /// <summary>
    /// A null node ends the walk, since comparing with a null count is false.
    /// </summary>
    internal static void RefreshBelow(Node? node)
    {
        node?.GetComponent<Control>()?.RefreshState();
        for (int i = 0; i < node?.ChildCount; i++)
        {
            RefreshBelow(node.GetChild(i));
        }
    }

    /// <summary>Shows a state: whenever it changes, and at once (<paramref name="instant"/>) when the control is enabled.</summary>
    protected virtual void OnTransition(ControlState state, bool instant)
    {
        if (Transition == Transition.ColorTint)
        {
            TargetGraphic?.CrossFade(Colors.Of(state) * Colors.Multiplier, instant ? 0 : Colors.FadeSeconds);
        }
    }

    protected override void OnEnable()
    {
        (_isHovered, _isHeld) = (false, false);
        // Set directly and not through RefreshState, so that the look is applied even when the
        // state is the same as before.
        State = FindState();
        OnTransition(State, instant: true);
    }

    private protected void RefreshState()
    {
        if (IsRunning && FindState() is var state && state != State)
        {
            // Stored before the transition, so an override of OnTransition already reads the new
            // state.
            State = state;
            OnTransition(state, instant: false);
        }
    }

    /// <summary>
    /// The first match wins: a selected control shows Pressed while held under the pointer, and
    /// Selected again if the pointer slides off.
    /// </summary>
    private ControlState FindState() => this switch
    {
        { IsInteractable: false } => ControlState.Disabled,
        { _isHeld: true, _isHovered: true } => ControlState.Pressed,
        { IsSelected: true } => ControlState.Selected,
        { _isHovered: true } => ControlState.Highlighted,
        _ => ControlState.Normal,
    };

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
