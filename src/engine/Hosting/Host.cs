using Velmoria.Engine.Input;

namespace Velmoria.Engine.Hosting;

/// <summary>The host of this run.</summary>
public static class Host
{
    private static IHost? s_current;

    public static IHost Current
    {
        get => s_current ?? throw new InvalidOperationException("No host is running.");
        set
        {
            s_current = value;
            Keyboard.Clipboard = () => value.Clipboard;
        }
    }

    /// <summary>Opens a web address and nothing else: any other kind could start a program.</summary>
    public static bool OpenLink(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" && Current.OpenBrowser(uri);
}
