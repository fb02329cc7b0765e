namespace Zelk;

/// <summary>What the colour of a button, plate or bar says.</summary>
public enum Tone
{
    /// <summary>Gold: the screen's one main action.</summary>
    Main,
    Confirm,
    Other,
    Danger,

    /// <summary>Grey: cancel, or unavailable.</summary>
    Muted,

    /// <summary>Titles, lit tabs and plain tools.</summary>
    Violet,
    Cp,
    Mp,
}
