namespace Zelk;

/// <summary>
/// The strip of currencies and the bar of tabs are panels of their own, drawn over the home. While a box of the home darkens the
/// screen, each bar darkens its band with it, and the box leaves those bands to the bars, so that every point is darkened once.
/// A tap on a darkened bar counts as a tap on the shade of the box.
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

    /// <summary>A hidden band that lies over everything built before it in the bar.</summary>
    public static UICom_BarShade Build(ISceneObject bar) => bar.Widget<UICom_BarShade>((shade, root) =>
    {
        shade._shade = root.Shade();
        shade._btn = shade._shade.Hotspot();
        root.Hidden();
    });

    /// <summary>The box darkens the bars as deeply as its own shade, over any that came before, until it is switched off.</summary>
    public static void Darken(UICom_Base box, float alpha, Action onTap)
    {
        s_layers.RemoveAll(layer => layer.Box == box);
        s_layers.Add(new Layer(box, alpha, onTap));
        s_bars.ForEach(bar => bar.Refresh());
    }

    public static void Lighten(UICom_Base box)
    {
        if (s_layers.RemoveAll(layer => layer.Box == box) > 0)
        {
            s_bars.ForEach(bar => bar.Refresh());
        }
    }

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

    // The shades lie one over another on the home, so the band lets through what each of them lets through.
    private void Refresh()
    {
        s_layers.RemoveAll(layer => !IsOpen(layer));
        float clear = s_layers.Aggregate(1f, (left, layer) => left * (1 - layer.Alpha));
        _shade.Color = Theme.Shade.WithAlpha(1 - clear);
        Node.SetActive(s_layers.Count > 0);
    }

    private void OnBtn()
    {
        s_layers.RemoveAll(layer => !IsOpen(layer));
        if (s_layers.Count > 0)
        {
            s_layers[^1].OnTap();
        }
    }

    private sealed record Layer(UICom_Base Box, float Alpha, Action OnTap);
}
