using System.Runtime.CompilerServices;
using Velmoria.Engine.Input;

namespace Velmoria.Workbench;

/// <summary>Plays a headless game as a person would: by pointer and keys, and only on what can be seen and reached.</summary>
public sealed partial class Player(HeadlessGame game)
{
    private const float Patience = 20;

    public HeadlessGame Game => game;

    /// <summary>The shown panels, from the bottom up.</summary>
    public static IEnumerable<UIPanel_Base> ShownPanels =>
        Manager_UI.pInstance?.Node.GetComponentsInChildren<UIPanel_Base>().Where(panel => panel.pIsShow) ?? [];

    public static bool Sees(EPanelType panel) => Manager_UI.pInstance?.FindPanel(panel) is { pIsShow: true };

    public static Vector2 ScreenPointOf(RectNode node) => Manager_UI.pInstance.pCamera.WorldToScreen(node.WorldRect.Center);

    /// <summary>Whether a press on the middle of the node would get to it.</summary>
    public static bool CanReach(RectNode node) =>
        node.ActiveInHierarchy && node.GetComponent<Control>() is not { IsInteractable: false } && (Raycaster.Top(ScreenPointOf(node))?.IsWithin(node) ?? false);

    /// <summary>The active nodes of a panel whose paths hold the given names in that order, the last being their own: "Tabs/Tab1".</summary>
    public static IEnumerable<RectNode> Find(EPanelType panel, string path) => path.Split('/')
        .Aggregate(
            Sees(panel) ? [Manager_UI.pInstance.GetPanel(panel)!.Node] : Enumerable.Empty<Node>(),
            (found, name) => found.SelectMany(Descendants).Where(node => node.Name == name).Distinct())
        .OfType<RectNode>();

    public void Wait(float seconds) => game.Step((int)MathF.Ceiling(seconds * HeadlessGame.FramesPerSecond));

    /// <exception cref="PlayerStuckException">It did not come true in that much game time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > seconds * HeadlessGame.FramesPerSecond)
            {
                throw new PlayerStuckException($"waited in vain for {what}; shown: {string.Join(' ', ShownPanels.Select(panel => panel.GetPanelType()))}");
            }

            game.Step();
        }
    }

    public void WaitFor(EPanelType panel, float seconds = Patience) => WaitUntil(() => Sees(panel), seconds, $"the panel {panel}");

    /// <summary>Waits until a node of that path can be pressed, and presses it; of several, the <paramref name="index"/>th that can.</summary>
    public void Tap(EPanelType panel, string path, int index = 0)
    {
        RectNode? Target() => Find(panel, path).Where(CanReach).ElementAtOrDefault(index);

        // Panels pop up from nothing, so the target must also have come to rest.
        Vector2 last = new(float.NaN);
        WaitUntil(() => Target() is { } node && Vector2.Distance(last, last = ScreenPointOf(node)) < 0.5f, what: $"{panel} '{path}' to be pressable");
        TapAt(last);
    }

    public void Tap(RectNode node)
    {
        WaitUntil(() => CanReach(node), what: $"'{node.Path}' to be pressable");
        TapAt(ScreenPointOf(node));
    }

    public void TapAt(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Pointer.Move(from);
        Pointer.Press();
        game.Step();
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            game.Step();
        }

        Pointer.Release();
        game.Step(2);
    }

    /// <summary>Turns the wheel over a node; positive notches go down the list.</summary>
    public void Scroll(RectNode over, float notches)
    {
        Pointer.Move(ScreenPointOf(over));
        Pointer.Scroll(-notches);
        Wait(0.6f);
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        game.Step(2);
    }

    public void Back() => Press(Key.Back);

    public void Type(string text)
    {
        Keyboard.Type(text);
        game.Step(2);
    }

    private static IEnumerable<Node> Descendants(Node node) =>
        node.Children.Where(child => child.ActiveSelf).SelectMany(child => Descendants(child).Prepend(child));
}
