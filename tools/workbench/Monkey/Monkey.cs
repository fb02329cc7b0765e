using Velmoria.Engine.Timing;
using Zelk.Game;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Workbench;

/// <summary>Plays at random, and watches for screens that cannot be left and for a client that disagrees with its server.</summary>
public sealed partial class Monkey(Player player, int seed)
{
    private const float StuckSeconds = 120;
    private const float SecondsBetweenChecks = 2;

    /// <summary>A chapter's progress rewards are paid as they fly in, after the lobby's entry.</summary>
    private const float RewardFlightSeconds = 4;

    private const int TrailLength = 14;

    private static readonly EPanelType[] s_titlePanels =
    [
        EPanelType.Logo, EPanelType.Title, EPanelType.Term, EPanelType.NoticeBox, EPanelType.AskEscape, EPanelType.MessageBox,
        EPanelType.Loading, EPanelType.Wait, EPanelType.TouchLock, EPanelType.TouchEffect, EPanelType.ItemGetter, EPanelType.FadeInOut,
    ];

    private readonly Random _dice = new(seed);
    private readonly Queue<string> _trail = new();
    private readonly HashSet<string> _driftedPaths = [];
    private (string Name, float Since) _screen = ("", 0);
    private (float Loaded, float Left) _title;

    // A monkey started in the lobby, as the kills start theirs, has not seen the entry end: its flights may still be under way.
    private float _nextCheck = Time.SinceStart + RewardFlightSeconds;
    private int _errorsSeen;
    private bool _isRefused;

    public List<string> Stuck { get; } = [];

    public List<string> Drifts { get; } = [];

    public int DriftChecks { get; private set; }

    /// <summary>The game's errors, without those that a stopped server accounts for.</summary>
    public List<string> Errors { get; } = [];

    public HashSet<EPanelType> PanelsSeen { get; } = [];

    /// <summary>Runs after each move has been watched.</summary>
    public Action Watched { get; init; } = () => { };

    /// <summary>Hears of each finding, with the moves that led to it.</summary>
    public Action<string> Tell { get; init; } = _ => { };

    private static string Screen =>
        $"{Scene_Base.pInstance?.GetType().Name} {Player.BattlePhase?.GetType().Name} [{string.Join(' ', Player.ShownPanels.Select(panel => panel.GetPanelType()))}]";

    public void Play(float seconds)
    {
        for (float end = Time.SinceStart + seconds; Time.SinceStart < end;)
        {
            Move();
            Watch();
            Watched();
        }

        EndOutage();
    }

    private void Watch()
    {
        PanelsSeen.UnionWith(Player.ShownPanels.Select(panel => panel.GetPanelType()));
        CollectErrors();
        CheckForRefusal();
        if (_outageEnd <= Time.SinceStart)
        {
            EndOutage();
        }

        if (Screen != _screen.Name)
        {
            _screen = (Screen, Time.SinceStart);
            CheckForStrays();
        }
        else if (Time.SinceStart - _screen.Since > StuckSeconds)
        {
            Found(Stuck, _screen.Name);
            Restart();
        }

        if (Scene_Base.pInstance is Scene_Logo)
        {
            _title = (GlobalData.pInstance.pIsReceivedDayRefresh ? _title.Loaded : Time.SinceStart, Time.SinceStart);
        }

        if (!Player.IsInLobby)
        {
            _nextCheck = Time.SinceStart + RewardFlightSeconds;
        }
        else if (Time.SinceStart >= _nextCheck && IsAtRest())
        {
            _nextCheck = Time.SinceStart + SecondsBetweenChecks;
            CheckDrift();
        }
    }

    /// <summary>Around midnight the check's own load would start the server's day behind the client's back.</summary>
    private bool IsAtRest() => _outageEnd is null && RpcActivity.PendingCalls == 0
        && GlobalData.pInstance is { pIsReceivedDayRefresh: true, _remainTimeOfToday: > SecondsBetweenChecks };

    private void CheckDrift()
    {
        DriftChecks++;
        List<string> differences = [.. Drift.Find(player.Game, _title.Left - _title.Loaded).Where(difference => _driftedPaths.Add(difference.Split(':')[0]))];
        if (differences.Count > 0)
        {
            Found(Drifts, string.Join("; ", differences));
        }
    }

    private void CollectErrors()
    {
        foreach (string error in player.Game.Errors.Skip(_errorsSeen).ToList())
        {
            _errorsSeen++;
            if (!IsFromOutage(error))
            {
                Found(Errors, error);
            }
        }
    }

    /// <summary>
    /// The general failure box means that a screen let the player ask for something that the server refuses. Start-up shows the same
    /// words when it cannot reach the server, so a box that comes while the server is stopped, or just after, is the outage's.
    /// </summary>
    private void CheckForRefusal()
    {
        bool wasRefused = _isRefused;
        _isRefused = Player.Sees(EPanelType.MessageBox) && Manager_UI.pInstance.GetPanel(EPanelType.MessageBox)!.Node.GetComponentsInChildren<Label>()
            .Exists(label => label.Text == Manager_Table.GetText_System(ClientTexts.ServerError));
        if (_isRefused && !wasRefused && !IsDuringOutage())
        {
            Found(Errors, $"the server refused a request on {Screen}");
        }
    }

    /// <summary>Panels outlive their scene, so a late callback can bring one back where nothing that it needs exists.</summary>
    private void CheckForStrays()
    {
        if (Scene_Base.pInstance is Scene_Logo && Player.ShownPanels.Any(panel => !s_titlePanels.Contains(panel.GetPanelType()))
            || Scene_Base.pInstance is Scene_Game && (Player.Sees(EPanelType.LobbyBack) || Player.Sees(EPanelType.TopMenu)))
        {
            Found(Errors, $"a panel is shown outside its scene: {Screen}");
        }
    }

    private void Restart()
    {
        Note("restart");
        _screen = ("", Time.SinceStart);
        Manager_Scene.ChangeScene(ESceneType.Logo, null);
    }

    private void Found(List<string> findings, string what)
    {
        if (!findings.Contains(what))
        {
            Tell($"at {Time.SinceStart:0} s: {what}\n  on {Screen}\n  after {string.Join(", ", _trail)}");
        }

        findings.Add(what);
    }

    private void Note(string move)
    {
        _trail.Enqueue(move);
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }
}
