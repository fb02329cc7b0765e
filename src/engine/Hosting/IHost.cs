namespace Velmoria.Engine.Hosting;

/// <summary>What the game may ask of the place in which it runs: a window, or a headless run.</summary>
public interface IHost
{
    /// <summary>The system's first locale, such as "en-GB" or "zh-Hant".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    /// <summary>Ends the run after this frame.</summary>
    void Quit();

    /// <summary>Shows a page in the browser. Go through <see cref="Host.OpenLink"/>, which checks the address.</summary>
    bool OpenBrowser(Uri address);
}
