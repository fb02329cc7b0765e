namespace Velmoria.Engine.Scenes;

/// <summary>A component that hears, while it is running, what happens to the window.</summary>
public interface IAppListener
{
    /// <summary>The game went to the background or came back. Closing the window counts, before anything is torn down.</summary>
    void OnBackground(bool isInBackground)
    {
    }

    void OnFocus(bool hasFocus)
    {
    }

    /// <summary>
    /// Asked when the window is closing, after <see cref="OnBackground"/>. False keeps it open: something the player would lose
    /// could not be kept, and the listener has told them why.
    /// </summary>
    bool AgreeToClose() => true;
}
