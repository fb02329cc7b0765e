namespace Velmoria.Engine.Input;

/// <summary>The keys that mean something to the game or to a text field.</summary>
public enum Key
{
    /// <summary>Escape on a desktop.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>The system's paste shortcut.</summary>
    Paste,
}
