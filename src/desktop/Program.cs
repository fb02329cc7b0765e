/*
 * Parses the command line, then starts the game, runs it and turns a failed start into an exit
 * code. The action takes the data folder first, so that a second game on the same folder stops
 * before it starts a server or opens a window. The window, its first frame and the connection
 * follow, and then the loop runs until the window closes. The usings unwind in reverse: signals,
 * window, server link, and last the folder with its log and lock.
 */
using System.CommandLine;
using System.Globalization;
using SkiaSharp;
using Velmoria.Desktop;
using Velmoria.Desktop.Window;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Text;

ParentConsole.Attach();
var data = new Option<string>("--data") { Description = "The folder for this player's files", DefaultValueFactory = _ => PlayerFolder.DefaultPath };
var server = new Option<string?>("--server") { Description = "HOST:PORT of a server to play on, in place of the built-in one" };
var trust = new Option<FileInfo?>("--trust") { Description = "That server's certificate, its server.crt" };
var metered = new Option<bool>("--metered") { Description = "Asks before downloading content" };
var size = new Option<SKSizeI?>("--size") { Description = "The window's size, such as 540x960" };
size.CustomParser = result =>
{
    // "540x960" gives 540 and 960; "540", "540X960" and "70000x960" are refused, as the split
    // needs a small x and a ushort ends at 65535.
    if (result.Tokens[0].Value.Split('x') is [var w, var h]
        && ushort.TryParse(w, CultureInfo.InvariantCulture, out ushort width) && ushort.TryParse(h, CultureInfo.InvariantCulture, out ushort height))
    {
        return new SKSizeI(width, height);
    }

    result.AddError("The size is written WIDTHxHEIGHT.");
    // Not taken for a missing size: the error above keeps the action from running.
    return null;
};

var command = new RootCommand("Velmoria, a merge-defence game") { data, size, server, trust, metered };
command.SetAction(arguments =>
{
    Launcher.PrimeInBackground();
    try
    {
        using var folder = new PlayerFolder(arguments.GetRequiredValue(data));
        using ServerLink link = arguments.GetValue(server) is { } address ? ServerLink.Remote(address, arguments.GetValue(trust)) : ServerLink.Embedded();
        using var window = new GameWindow(arguments.GetValue(size));
        // End only sets flags, so the signal's thread does no work on the window; Run reads them
        // at its next turn.
        using var signals = new QuitSignals(window.End);
        Launcher.Start(arguments.GetValue(metered));
        window.ShowFirstFrame();

        // Else first opened when the title's words are drawn, in a frame whose fault is logged and passed over, which would leave
        // the logo standing without a word: a shaping library that cannot be loaded is the start's one sentence instead.
        Fonts.OpenOwn();
        if (AssetStore.GetSprite("icons/planet") is { } icon)
        {
            window.SetIcon(icon);
        }

        try
        {
            Launcher.Connect(link);
        }
        catch (StartException exception)
        {
            // Over the window, before it closes.
            return StartFailure.Report(exception.Message, Console.Error, new ErrorBox(window));
        }

        window.Run();
        return 0;
    }
    catch (StartException exception)
    {
        // The usings have unwound by now, so there is no window left to set the box over.
        return StartFailure.Report(exception.Message, Console.Error, new ErrorBox(null));
    }
    catch (Exception exception) when (MissingLibrary.Tell(exception) is { } sentence)
    {
        Log.Exception(exception);
        return StartFailure.Report(sentence, Console.Error, new ErrorBox(null));
    }
});
return command.Parse(args).Invoke();
