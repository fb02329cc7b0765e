using System.Collections.Concurrent;
using Velmoria.Desktop.Headless;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.UI;
using Velmoria.Server.Settings;

namespace Velmoria.Scenarios.Tests;

/// <summary>One run of the game, as a scenario's script sees it.</summary>
public sealed class GameRun(string folder) : IDisposable
{
    private const string EventPrefix = "event: ";

    private readonly ConcurrentQueue<string> _errorsBeforeStart = new();
    private Player? _player;

    public string Folder => folder;

    public Player Player => _player ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>What fails the run, unless the script clears it.</summary>
    public ConcurrentQueue<string> Errors => _player?.Game.Errors ?? _errorsBeforeStart;

    /// <summary>The analytics events so far.</summary>
    public List<string> Events { get; } = [];

    /// <summary>Options for a server with the default settings and one configuration value changed.</summary>
    public static Func<HeadlessOptions, HeadlessOptions> Configured(params (string Key, string Value)[] pairs)
    {
        ServerSettings settings = SettingsFile.Defaults();
        Array.ForEach(pairs, pair => settings.Config[pair.Key] = pair.Value);
        return options => options with { AdjustServer = server => server with { Settings = settings } };
    }

    /// <summary>Options for a server whose raid season ends without a tally, so that the next one opens with the week.</summary>
    public static HeadlessOptions WithoutRaidTally(HeadlessOptions options) => WithRaidTally(options, minutes: 0);

    /// <summary>Options for a server that tallies a raid season for the given minutes, whatever its default.</summary>
    public static HeadlessOptions WithRaidTally(HeadlessOptions options, int minutes)
    {
        ServerSettings settings = SettingsFile.Defaults();
        settings.RaidTallyMinutes = minutes;
        return options with { AdjustServer = server => server with { Settings = settings } };
    }

    /// <summary>Starts the game at its logo.</summary>
    /// <param name="profile">Without one, the account is whatever earlier runs have left.</param>
    public Player Start(Profile? profile = null, Func<HeadlessOptions, HeadlessOptions>? adjust = null)
    {
        var options = new HeadlessOptions(Path.Combine(folder, "data"));
        _player = new Player(new HeadlessGame(adjust?.Invoke(options) ?? options));
        Log.Written += OnLogged;
        profile?.ApplyTo(_player.Game);
        _player.Game.Start();
        return _player;
    }

    /// <summary>Waits for a message box that says this.</summary>
    public void ExpectBox(string text)
    {
        Player.WaitFor(EPanelType.MessageBox);
        List<Label> labels = Manager_UI.pInstance.GetPanel(EPanelType.MessageBox)!.Node.GetComponentsInChildren<Label>();
        Assert.Contains(labels.Select(label => label.Text), shown => shown.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Waits for a message box with this system text.</summary>
    public void ExpectBox(int key)
    {
        Player.WaitFor(EPanelType.MessageBox);
        ExpectBox(Manager_Table.GetText_System(key));
    }

    public void Answer(string button = "Ok") => Player.Tap(EPanelType.MessageBox, button);

    /// <summary>Taps through the boot until the condition holds.</summary>
    public void BootUntil(Func<bool> condition) => Player.WaitUntil(
        () => condition() || ((Player.TryTap(EPanelType.Title, "Guest") || Player.TryTap(EPanelType.Title, "Start")) && condition()));

    public void Dispose()
    {
        Log.Written -= OnLogged;
        _player?.Game.Dispose();
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (message.StartsWith(EventPrefix, StringComparison.Ordinal))
        {
            Events.Add(message[EventPrefix.Length..]);
        }
    }
}
