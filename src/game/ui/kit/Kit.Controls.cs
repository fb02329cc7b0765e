namespace Zelk;

public static partial class Kit
{
    /// <summary>A raised button with a wording; key 0 leaves <see cref="FaceButton.pLabel"/> to the code.</summary>
    public static FaceButton Button(this ISceneObject parent, Tone tone, int key, TextStyle? style = null)
    {
        FaceButton button = parent.Button(tone);
        button.pLabel = button.Text(style ?? (Theme.Heading with { Size = 54 }), key).Fill(24, 8, 24, 22);
        return button;
    }

    /// <summary>A raised button with an empty face to build on.</summary>
    public static FaceButton Button(this ISceneObject parent, Tone tone) => parent.FaceButton(tone);

    /// <summary>A button without a look of its own: whatever is built on it sinks and brightens.</summary>
    public static FaceButton Pressable(this ISceneObject parent) => parent.FaceButton(null);

    /// <summary>An invisible button that gives no feedback.</summary>
    public static Button Hotspot(this ISceneObject parent) => parent.Part(new Button(), "Hotspot");

    public static FaceButton IconButton(this ISceneObject parent, string icon, Tone tone = Tone.Violet)
    {
        FaceButton button = parent.Button(tone).Sized(Theme.TouchSize, Theme.TouchSize).Named(icon);
        button.Icon(icon).Fill(20, 14, 20, 26);
        return button;
    }

    /// <summary>A raised button with its wording above a price; about 180 high.</summary>
    public static (FaceButton Button, Image Icon, Label Price) PriceButton(this ISceneObject parent, Tone tone, int key, string? icon = null)
    {
        FaceButton button = parent.Button(tone);
        button.pLabel = button.Strong(key).OneLine().Top(14, 64, 20);

        // The dark ground lets a price that the code paints red read on any button.
        (Image image, Label price) = button.Pill().Bottom(28, 70, 24).Amount(icon, 56);
        return (button, image, price);
    }

    /// <summary>A square tile with a large icon and its name across the bottom edge, as beside the lobby's planet.</summary>
    public static FaceButton Tile(this ISceneObject parent, string icon, int key)
    {
        FaceButton button = parent.Pressable().Sized(170, 170).Named(icon);
        button.Box(Theme.Panel with { Radius = Theme.Corner }).Icon(icon).Fill(26, 18, 26, 34);
        button.pLabel = button.Tag(key).OneLine().Bottom(-22, 52, -30);
        return button;
    }

    /// <summary>Binds a handler; a shorter way to write it in a creation hook.</summary>
    public static void OnClick(this IEnumerable<Button> buttons, Action handler)
    {
        foreach (Button button in buttons)
        {
            button.Clicked += handler;
        }
    }

    /// <summary>A progress bar, about 50 high, that ignores the pointer.</summary>
    public static Slider Bar(this ISceneObject parent, Tone tone)
    {
        Slider bar = parent.Part(new Slider { Interactable = false }, "Bar").PassThrough();
        bar.Fill = bar.Pill().Group("Track").Fill(6).Box(Theme.Level(tone)).RectNode;
        return bar;
    }

    /// <summary>A bar with a knob to drag; place it 110 high.</summary>
    public static Slider Slider(this ISceneObject parent, Tone tone = Tone.Other)
    {
        Slider slider = parent.Part(new Slider());
        RectNode track = slider.Group("Track").Fill(42, 0, 42, 0);
        slider.Fill = track.Pill().Fill(-6, 27, -6, 27).Group().Fill(6).Box(Theme.Level(tone)).RectNode;
        slider.TargetGraphic = track.Box(Theme.Knob).Centered(84, 84);
        slider.Handle = slider.TargetGraphic.RectNode;
        return slider;
    }

    /// <summary>One line to type in, with a quiet hint while it is empty.</summary>
    public static TextField Input(this ISceneObject parent, int hintKey = 0)
    {
        TextField field = parent.Well().Node.AddComponent<TextField>();
        RectNode viewport = field.Group("Viewport").Fill(30, 4, 30, 4);
        field.Placeholder = viewport.Caption(hintKey).AlignLeft().OneLine().Node;
        field.ShowIn(viewport, Theme.Body);
        return field;
    }

    /// <summary>An on/off switch. It starts off.</summary>
    public static UICom_Toggle Switch(this ISceneObject parent) => parent.Toggle(
        on => on.Box(Theme.Plate(Tone.Confirm) with { Radius = BoxStyle.Round }).Box(Theme.Knob).At(Anchor.Right, 8, 0, 70, 70),
        off => off.Pill().Box(Theme.Plate(Tone.Muted) with { Radius = BoxStyle.Round }).At(Anchor.Left, 8, 0, 70, 70),
        canTurnOff: true).Sized(170, 86);

    /// <summary>A box with a tick. It starts off.</summary>
    public static UICom_Toggle CheckBox(this ISceneObject parent) => parent.Toggle(
        on => on.Box(Theme.Well with { Radius = 20 }).Icon("check").Fill(4),
        off => off.Box(Theme.Well with { Radius = 20, Edge = 4, EdgeColor = Theme.Edge }),
        canTurnOff: true).Sized(84, 84);

    /// <summary>A toggle with two looks of its own. A tab cannot be turned off: its lit look has no button.</summary>
    public static UICom_Toggle Toggle(this ISceneObject parent, Action<RectNode> on, Action<RectNode> off, bool canTurnOff = false) =>
        parent.Widget<UICom_Toggle>((toggle, root) => toggle.BuildLooks(root.Fill(), on, off, canTurnOff));

    /// <summary>A strip of equal tabs, about 120 high, with the first one lit.</summary>
    public static UICom_ToggleGroup Tabs(this ISceneObject parent, params int[] keys) =>
        parent.Tabs(keys.Length, (tab, index, isLit) => tab.Strong(keys[index]).Tinted(isLit ? Theme.Text : Theme.Quiet).Fill(14, 4, 14, isLit ? 16 : 4));

    /// <summary>A strip of equal tabs whose contents the caller builds: for each index once lit and once not.</summary>
    public static UICom_ToggleGroup Tabs(this ISceneObject parent, int count, Action<RectNode, int, bool> fill)
    {
        Box strip = parent.Well().Named("Tabs");
        RectNode inner = strip.Group().Fill(6);
        return strip.ToggleGroup(
            0,
            Enumerable.Range(0, count).Select(index => inner.Toggle(
                on => fill(on.Box(Theme.Raised(Tone.Violet) with { Radius = 30, Shadow = 0 }).RectNode, index, true),
                off => fill(off, index, false)).Cell(index, count).Named($"Tab{index}")));
    }

    /// <summary>Makes toggles exclude each other, with a group on this very node; -1 starts with none lit.</summary>
    public static UICom_ToggleGroup ToggleGroup(this ISceneObject holder, int indexAtStart, IEnumerable<UICom_Toggle> toggles) =>
        holder.Node.Add(new UICom_ToggleGroup([.. toggles], indexAtStart));

    private static FaceButton FaceButton(this ISceneObject parent, Tone? tone)
    {
        FaceButton button = parent.Part(new FaceButton(), "Button");
        button.BuildFace(tone);
        return button;
    }
}
