namespace Velmoria.Engine.Input;

/// <summary>What was pressed and typed in this frame. The host feeds it.</summary>
public static class Keyboard
{
    private static readonly List<Key> s_pressed = [];

    /// <summary>This frame's key presses in order, repeats included.</summary>
    public static IReadOnlyList<Key> Pressed => s_pressed;

    /// <summary>The text committed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>What the input method is still composing.</summary>
    public static string Composition { get; set; } = "";

    /// <summary>Reads the system's clipboard, for <see cref="Key.Paste"/>.</summary>
    public static Func<string> Clipboard { get; set; } = () => "";

    public static bool WentDown(Key key) => s_pressed.Contains(key);

    public static void Press(Key key) => s_pressed.Add(key);

    public static void Type(string text) => Typed += text;

    public static void EndFrame()
    {
        s_pressed.Clear();
        Typed = "";
    }
}
