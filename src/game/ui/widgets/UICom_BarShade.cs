namespace Zelk;

/// <summary>
/// The strip of currencies and the bar of tabs are panels of their own, drawn over the lobby's screens and over the popups that come
/// before them. While a box under a bar darkens the screen, the bar darkens its band with it, and the box leaves that band to the bar,
/// so that every point is darkened once. A tap on a darkened bar counts as a tap on the shade of the box.
/// </summary>
public sealed class UICom_BarShade : UICom_Base
{
    /// <summary>How far each bar's band reaches in from its edge of the screen; the raised tab below stands a little over its bar.</summary>
    public const float TopBand = Theme.TopMenuHeight;
    public const float BottomBand = Theme.MainMenuHeight + 20;

    private static readonly List<UICom_BarShade> s_bars = [];
    private static readonly List<Layer> s_layers = [];

    private Box _shade = null!;
    private Button _btn = null!;
    private bool _isTop;

    /// <summary>A hidden band that lies over everything built before it in the bar, at the top or the foot of the screen.</summary>
    public static UICom_BarShade Build(ISceneObject bar, bool isTop) => bar.Widget<UICom_BarShade>((shade, root) =>
    {
        (shade._shade, shade._isTop) = (root.Shade().Covering(), isTop);
        shade._btn = shade._shade.Hotspot();
        root.Hidden();
    });

    /// <summary>The box darkens the bars over it as deeply as its own shade, over any that came before, until it is switched off.</summary>
    public static void Darken(Component box, float alpha, Action onTap)
    {
        s_layers.RemoveAll(layer => layer.Box == box);
        s_layers.Add(new Layer(box, alpha, onTap));
        s_bars.ForEach(bar => bar.Refresh());
    }

    public static void Lighten(Component box)
    {
        if (s_layers.RemoveAll(layer => layer.Box == box) > 0)
        {
            s_bars.ForEach(bar => bar.Refresh());
        }
    }

    /// <summary>Which bands a shown bar draws over the node, so that a shade there should leave them to it.</summary>
    public static (bool Top, bool Bottom) BandsOver(Node node) =>
        (s_bars.Any(bar => bar._isTop && bar.IsShownOver(node)), s_bars.Any(bar => !bar._isTop && bar.IsShownOver(node)));

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.Clicked += OnBtn;
        s_bars.Add(this);
        Refresh();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        s_bars.Remove(this);
    }

    /// <summary>A box that went away without a word, with a scene or a game, darkens nothing.</summary>
    private static bool IsOpen(Layer layer) => layer.Box is { IsDestroyed: false, Node.ActiveInHierarchy: true };

    private static UIPanel_Base? PanelOf(Node node) => node.GetComponentInParents<UIPanel_Base>();

    // Panels of one canvas are drawn in the order of their types, and the canvases one over another.
    private bool IsOver(Node node) => (PanelOf(Node), PanelOf(node)) is ({ } bar, { } box)
        && Manager_UI.GetCanvasIndex(bar.GetPanelType()) == Manager_UI.GetCanvasIndex(box.GetPanelType())
        && bar.GetPanelType() > box.GetPanelType();

    private bool IsShownOver(Node node) => PanelOf(Node) is { pIsShow: true } && IsOver(node);

    // The shades lie one over another on the screen, so the band lets through what each of them lets through.
    private void Refresh()
    {
        s_layers.RemoveAll(layer => !IsOpen(layer));
        IEnumerable<Layer> under = s_layers.Where(layer => IsOver(layer.Box.Node));
        float clear = under.Aggregate(1f, (left, layer) => left * (1 - layer.Alpha));
        _shade.Color = Theme.Shade.WithAlpha(1 - clear);
        Node.SetActive(under.Any());
    }

    private void OnBtn()
    {
        s_layers.RemoveAll(layer => !IsOpen(layer));
        s_layers.LastOrDefault(layer => IsOver(layer.Box.Node))?.OnTap();
    }

    private sealed record Layer(Component Box, float Alpha, Action OnTap);
}
