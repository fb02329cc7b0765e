/*
 * Answers state changes with scale instead of a tint. OnCreate picks the target, turns the
 * built-in transition off and shows the normal looks; OnTransition then scales the target and
 * swaps the looks. Entries added to the two lists after OnCreate take effect at the next change
 * into or out of the disabled state.
 */
namespace Zelk;

/// <summary>A button that shrinks while it is pressed, and swaps objects and sprites while it is disabled.</summary>
public class ButtonScale : Button
{
    protected Node? _target;
    protected Ease _easeType = Ease.OutCubic;
    protected float _scaleX = 0.9f;
    protected float _scaleY = 0.9f;
    protected float _animTime_ToPress = 0.2f;
    protected float _animTime_ToNormal = 0.2f;
    private ControlState _lastState;

    public List<ButtonScale_GameObject> _gbjInfos { get; } = [];

    public List<ButtonScale_Image> _imageInfos { get; } = [];

    protected override void OnCreate()
    {
        // A target that a subclass has already set is kept.
        _target ??= Node;
        Transition = Transition.None;
        base.OnCreate();
        ShowLooks(isDisabled: false);
    }

    protected override void OnTransition(ControlState state, bool instant)
    {
        // Looks differ only between disabled and the rest, so moves such as normal to pressed skip
        // the swap. The former state is checked too, to restore the normal looks on leaving
        // disabled.
        if (state == ControlState.Disabled || _lastState == ControlState.Disabled)
        {
            ShowLooks(state == ControlState.Disabled);
        }

        _lastState = state;
        Node target = _target ?? Node;
        (Vector2 scale, float seconds) =
            state == ControlState.Pressed ? (new Vector2(_scaleX, _scaleY), _animTime_ToPress) : (Vector2.One, _animTime_ToNormal);
        // A quick release cuts the press short, and the way back starts from the scale reached so
        // far.
        Tween.Kill(target);
        // A duration of zero sets the scale at once, and a target already at its scale needs no
        // tween.
        if (seconds > 0 && target.LocalScale != scale)
        {
            target.TweenScale(scale, seconds).Ease(_easeType);
        }
        else
        {
            target.LocalScale = scale;
        }
    }

    private void ShowLooks(bool isDisabled)
    {
        foreach (ButtonScale_GameObject info in _gbjInfos)
        {
            info._gbjNormal.SetActive(!isDisabled);
            info._gbjDisabled.SetActive(isDisabled);
        }

        foreach (ButtonScale_Image info in _imageInfos)
        {
            info._image.Sprite = isDisabled ? info._sprDisabled : info._sprNormal;
        }
    }
}
