namespace Velmoria.Desktop;

/// <summary>A box that tells a player without a terminal why the game stopped.</summary>
public interface IErrorBox
{
    /// <summary>False where there is no display, and so nobody to show a box to.</summary>
    bool HasDisplay { get; }

    /// <summary>Returns once the player has dismissed it.</summary>
    void Show(string sentence);
}
