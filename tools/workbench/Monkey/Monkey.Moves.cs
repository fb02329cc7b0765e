/*
 * Rolls one weighted move at a time, plays it on the game and then waits a random moment. Play in
 * the other half of the class calls Move and then Watch, which ends an outage once its time is up.
 * Both halves share the trail of recent moves, the screen timer and the outage state. Note goes
 * before the action, so a finding's trail names the move that led to it.
 */
using System.Text.RegularExpressions;
using Velmoria.Engine.Input;
using Velmoria.Engine.Timing;
using Zelk.Game;

namespace Velmoria.Workbench;

// What the monkey does next.
public sealed partial class Monkey
{
    private const float OutageEchoSeconds = 2;

    private static readonly string[] s_words =
    [
        "a", "Mira", "WELCOME", "  ", "<size=300>big", "#CharGain,x,1", "{0}", "한글", "😀", "'; --", "-1", new('W', 200),
    ];

    /// <summary>
    /// Presses by NameOf key, so controls with the same panel, parent and name share one count.
    /// TapControl weighs its choice by them and halves some when it finds a new control.
    /// </summary>
    private readonly Dictionary<string, int> _tapCounts = [];
    private float? _outageEnd;
    private float _outageEndedAt = float.NegativeInfinity;
    private bool _hasHadOutage;

    private Vector2 AnyPoint => new(_dice.Next(Engine.Drawing.Screen.Width), _dice.Next(Engine.Drawing.Screen.Height));

    private static string NameOf(Control control) =>
        $"{control.Node.GetComponentInParents<UIPanel_Base>()?.GetPanelType()}:{control.Node.Parent?.Name}/{control.Node.Name}";

    [GeneratedRegex("StatusCode=\"Unavailable\"|HttpRequestException|Connection refused|HttpIOException")]
    private static partial Regex ConnectionError();

    private void Move()
    {
        // One roll in 0 to 999 is matched from the top, so each bound takes only what the cases
        // above it left. A 7 goes back, as 4 to 34 do. A 300 types if a field has the focus, else
        // fights if a battle is being played, else taps a control. A 0 during an outage falls
        // through to minimise.
        switch (_dice.Next(1000))
        {
            case < 1 when _outageEnd is null:
                BeginOutage();
                break;
            case < 4:
                Note("minimise");
                player.Game.Loop.IsInBackground = true;
                player.Game.Loop.IsInBackground = false;
                break;
            case < 35:
                Note("back");
                player.Back();
                break;
            case < 85:
                Vector2 point = AnyPoint;
                Note($"tap {point}");
                player.TapAt(point);
                break;
            case < 160:
                Note("drag");
                player.Drag(AnyPoint, AnyPoint, _dice.Next(1, 12));
                break;
            case < 230:
                Note("wheel");
                Pointer.Move(AnyPoint);
                Pointer.Scroll(_dice.Next(-8, 5));
                break;
            case < 245:
            case < 600 when TextField.Focused is not null:
                UseKeyboard();
                break;
            case < 400 when Player.BattlePhase is BattleState_Playing && !Player.Sees(EPanelType.GamePause):
                PlayInEarnest();
                break;
            default:
                TapControl();
                break;
        }

        // Half the moves follow at once, into panels that are still opening or closing.
        player.Wait(_dice.Next(2) == 0 ? 0.02f : _dice.NextSingle() * 0.7f);
    }

    /// <summary>Prefers what it has seldom pressed, which leads it into every corner and out again.</summary>
    private void TapControl()
    {
        // Each control draws a random key that grows with the square of its count plus a half, and
        // the smallest reachable key wins. A control never pressed has a factor of 0.25 and one
        // pressed once 2.25, so the first is nine times as likely to come before the second.
        Control? control = Stage.Roots.SelectMany(root => root.GetComponentsInChildren<Control>())
            .OrderBy(control => Math.Pow(0.5 + _tapCounts.GetValueOrDefault(NameOf(control)), 2) * -Math.Log(1 - _dice.NextDouble()))
            .FirstOrDefault(control => Player.CanReach((RectNode)control.Node));
        if (control is null)
        {
            player.TapAt(AnyPoint);
            return;
        }

        string name = NameOf(control);
        // TryAdd succeeds only at the first sight of a name. The trail also holds moves such as
        // "back", which have no count and are filtered out. A step counted 5 drops to 2, and one
        // that stands twice in the trail is halved twice.
        if (_tapCounts.TryAdd(name, 0))
        {
            // The way that led to something new is worth going again.
            _trail.Where(_tapCounts.ContainsKey).ToList().ForEach(step => _tapCounts[step] /= 2);
        }

        _tapCounts[name]++;
        Vector2 point = Player.ScreenPointOf((RectNode)control.Node);
        for (int taps = _dice.Next(8) == 0 ? 2 : 1; taps > 0; taps--)
        {
            Note(name);
            player.TapAt(point);
        }
    }

    private void UseKeyboard()
    {
        Note("keys");
        player.Type(s_words[_dice.Next(s_words.Length)]);
        player.Game.Clipboard = s_words[_dice.Next(s_words.Length)];
        player.Press(_dice.GetItems(Enum.GetValues<Key>(), 1)[0]);
    }

    /// <summary>Chance alone would never see a late wave or a victory.</summary>
    private void PlayInEarnest()
    {
        Note("bot");
        float end = Time.SinceStart + _dice.Next(5, 40);
        new BattleBot(player).PlayUntil(() => Time.SinceStart >= end || Player.BattlePhase is null or BattleState_Result);
        // A fight can stay on one screen for long, so the stuck timer starts afresh here;
        // otherwise Watch could take it for a screen that cannot be left.
        _screen.Since = Time.SinceStart;
    }

    /// <summary>
    /// Lasts 0 to 14 seconds; with 0, the Watch after this same move already ends it.
    /// </summary>
    private void BeginOutage() => StopServer(_dice.Next(15));

    /// <summary>Stops the server for <paramref name="seconds"/> of play, as the monkey does now and then by itself.</summary>
    public void StopServer(float seconds)
    {
        Note("server down");
        player.Game.StopServer();
        (_outageEnd, _hasHadOutage) = (Time.SinceStart + seconds, true);
    }

    private void EndOutage()
    {
        // Play also calls this at its end, whether or not the server is down, so without an outage
        // it must do nothing.
        if (_outageEnd is not null)
        {
            Note("server up");
            player.Game.StartServer();
            _outageEnd = null;
            _outageEndedAt = Time.SinceStart;
        }
    }

    /// <summary>A call that failed as the server stopped may be answered a few frames later, and its box shown later still.</summary>
    public bool IsDuringOutage() => _outageEnd is not null || Time.SinceStart - _outageEndedAt < OutageEchoSeconds;

    /// <summary>
    /// The flag stays set after the first outage, so a late connection error is still put down to
    /// it; before any outage such an error counts as a finding.
    /// </summary>
    private bool IsFromOutage(string error) => _hasHadOutage && ConnectionError().IsMatch(error);
}
