/*
 * Keeps its state in the active flags of its two nodes, so there is no separate field to fall out
 * of step. BuildLooks makes the nodes before OnCreate wires their buttons. A press goes through
 * Flip, which changes the state and then reports it, while setting pIsOn directly is silent, which
 * lets UICom_ToggleGroup switch toggles without being called back.
 */
namespace Zelk;

/// <summary>A switch with two looks, of which exactly one is active. A look without a button cannot be pressed.</summary>
public class UICom_Toggle : UICom_Base
{
    protected Node _gbjOn = null!;
    protected Node _gbjOff = null!;
    protected Button? _btnOn;
    protected Button? _btnOff;
    private Action<UICom_Toggle>? _onBtn;

    public Node pGbjOn => _gbjOn;

    public Node pGbjOff => _gbjOff;

    public int pIndex { get; private set; }

    public bool pIsOn
    {
        get => _gbjOn.ActiveSelf;
        set
        {
            _gbjOn.SetActive(value);
            _gbjOff.SetActive(!value);
        }
    }

    public bool pInteractable
    {
        set
        {
            _btnOn?.Interactable = value;
            _btnOff?.Interactable = value;
        }
    }

    /// <summary>
    /// Replaces the previous callback instead of adding to it, so a toggle reports to one listener.
    /// </summary>
    public void Init(int index, Action<UICom_Toggle>? onBtn) => (pIndex, _onBtn) = (index, onBtn);

    public virtual void OnBtnOn() => Flip(false);

    public virtual void OnBtnOff() => Flip(true);

    /// <summary>The layout of every toggle: the caller draws the two looks.</summary>
    internal void BuildLooks(RectNode root, Action<RectNode> on, Action<RectNode> off, bool canTurnOff)
    {
        FaceButton offButton = root.Pressable().Named("Off");
        FaceButton? onButton = canTurnOff ? root.Pressable().Named("On") : null;
        (_btnOff, _gbjOff) = (offButton, offButton.Node);
        (_btnOn, _gbjOn) = (onButton, onButton?.Node ?? root.Blocker().Named("On").Node);
        off(offButton.pFace);
        on(onButton?.pFace ?? (RectNode)_gbjOn);
        // Leaves the toggle off for OnCreate, which takes its starting state from this node.
        _gbjOn.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsOn = _gbjOn.ActiveSelf;
        _btnOn?.Clicked += OnBtnOn;
        _btnOff?.Clicked += OnBtnOff;
    }

    private void Flip(bool isOn)
    {
        UISound.Button();
        pIsOn = isOn;
        // Comes after the state change because UICom_ToggleGroup.OnToggle reads pIsOn to see which
        // way the press went.
        _onBtn?.Invoke(this);
    }
}
