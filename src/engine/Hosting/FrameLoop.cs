using Velmoria.Engine.Audio;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Storage;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.Hosting;

/// <summary>The engine as a host sees it. The thread that makes the loop becomes the main thread.</summary>
public sealed class FrameLoop : IDisposable
{
    private readonly SynchronizationContext? _formerContext = SynchronizationContext.Current;
    private readonly MainThread _mainThread = new();

    public FrameLoop(IHost host)
    {
        Host.Current = host;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    /// <summary>Minimised, or about to close. The game hears of each change.</summary>
    public bool IsInBackground
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stage.NotifyBackground(value);
                Preferences.Save();
            }
        }
    }

    /// <summary>
    /// Sends the game to the background, so that it saves, and asks whether the window may close. When the game keeps it open,
    /// it has told the player why, and it comes back to where it was: a minimised window stays in the background.
    /// </summary>
    public bool TryClose()
    {
        bool wasInBackground = IsInBackground;
        IsInBackground = true;
        if (Stage.AgreeToClose())
        {
            return true;
        }

        IsInBackground = wasInBackground;
        return false;
    }

    /// <summary>One frame of everything but drawing, with the input that the host has fed since the last.</summary>
    public void Update(float seconds)
    {
        Time.Advance(seconds);
        _mainThread.Pump();
        Stage.Step();
        Music.Step();
        Pointer.EndFrame();
        Keyboard.EndFrame();
        Preferences.SaveChanges();
    }

    /// <summary>Delivers replies without letting any time pass.</summary>
    public void Pump() => _mainThread.Pump();

    /// <summary>Tells the game first, so that it can save, and only then tears it down.</summary>
    public void Dispose()
    {
        IsInBackground = true;
        Stage.Clear();
        Music.StopAll();
        if (!Preferences.Save())
        {
            Log.Error("The game closed with changes to the preferences that the data folder did not take: they are lost.");
        }

        SynchronizationContext.SetSynchronizationContext(_formerContext);
    }
}
