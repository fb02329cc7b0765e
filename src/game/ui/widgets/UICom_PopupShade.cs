namespace Zelk;

/// <summary>
/// The shade behind a popup. Where a bar of the lobby is drawn over the popup's panel, the shade leaves the bar's band to the bar,
/// which darkens it as deeply; a tap there counts as a tap on the shade.
/// </summary>
public sealed class UICom_PopupShade : Component
{
    private Box _shade = null!;
    private Button? _hotspot;

    /// <summary>A shade over the whole of the parent. With <paramref name="canClose"/>, gives the button that a tap on it presses.</summary>
    public static Button? Build(ISceneObject parent, bool canClose)
    {
        Box shade = parent.Shade().Covering();
        UICom_PopupShade popupShade = shade.Node.AddComponent<UICom_PopupShade>();
        (popupShade._shade, popupShade._hotspot) = (shade, canClose ? shade.Hotspot() : null);
        return popupShade._hotspot;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Tracker<OnShowedPanel>.Subscribe(OnEvent);
        Tracker<OnHidedPanel>.Subscribe(OnEvent);
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tracker<OnShowedPanel>.Unsubscribe(OnEvent);
        Tracker<OnHidedPanel>.Unsubscribe(OnEvent);
        UICom_BarShade.Lighten(this);
    }

    private void OnEvent(OnShowedPanel msg) => Refresh();

    private void OnEvent(OnHidedPanel msg) => Refresh();

    // A bar can come or go while the popup is open, when a screen under it hides or shows it again.
    private void Refresh()
    {
        (bool top, bool bottom) = UICom_BarShade.BandsOver(Node);
        _shade.Fill(0, top ? UICom_BarShade.TopBand : 0, 0, bottom ? UICom_BarShade.BottomBand : 0);
        if (top || bottom)
        {
            UICom_BarShade.Darken(this, _shade.Color.A, () => _hotspot?.OnPointerClick(default));
        }
        else
        {
            UICom_BarShade.Lighten(this);
        }
    }
}
