using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Velmoria.Workbench;

/// <summary>
/// Kills the game again and again, each time in the middle of a download, a purchase, a battle, a save or a result, or just after
/// the server confirmed one, and then starts it on the same folder. It must start, agree with its server, and hold all that the
/// server had confirmed before the kill.
/// </summary>
internal sealed class KillsVerb : Command
{
    private const float MostSecondsToAim = 600;
    private const float CheckSeconds = 45;
    private const int LagFrames = 20;
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);
    private static readonly Moment[] s_moments = Enum.GetValues<Moment>();

    private readonly Option<int> _count = new("--count") { Description = "How many kills", DefaultValueFactory = _ => 50 };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    // The rounds' own processes, started by this verb.
    private readonly Option<string?> _play = new("--play") { Hidden = true };
    private readonly Option<string?> _check = new("--check") { Hidden = true };
    private readonly Option<DateTimeOffset> _from = new("--from") { Hidden = true };
    private readonly Option<Moment> _moment = new("--moment") { Hidden = true };
    private readonly Option<bool> _afterReply = new("--after-reply") { Hidden = true };
    private readonly Option<string?> _journal = new("--journal") { Hidden = true };

    public KillsVerb()
        : base("kills", "Kills the game at the moments that matter, and checks what it keeps")
    {
        Array.ForEach<Option>([_count, _seed, _play, _check, _from, _moment, _afterReply, _journal], Add);
        SetAction(Run);
    }

    private int Run(ParseResult arguments) => arguments.GetValue(_play) is { } playFolder ? Play(arguments, playFolder)
        : arguments.GetValue(_check) is { } checkFolder ? Check(arguments, checkFolder)
        : Kill(arguments.GetValue(_count), arguments.GetValue(_seed));

    private static int Kill(int count, int seed)
    {
        using var data = new ScratchFolder();
        using var notes = new ScratchFolder();
        string folder = Path.Combine(data.Path, "player");
        DateTimeOffset clock = new HeadlessOptions(folder).StartTime;
        var problems = new List<string>();
        var aimed = new Dictionary<string, int>();
        for (int round = 1; round <= count; round++)
        {
            Moment moment = s_moments[round % s_moments.Length];
            bool isAfterReply = moment is Moment.Purchase or Moment.Result && round / s_moments.Length % 2 == 1;
            string journal = Path.Combine(notes.Path, $"{round}.txt");
            if (moment == Moment.Download && Directory.Exists(Path.Combine(folder, "cache")))
            {
                Directory.Delete(Path.Combine(folder, "cache"), recursive: true);
            }

            (string? signal, List<string> said) = RunUntilSignal(
                ["--play", folder, "--seed", $"{seed * 1000 + round}", "--from", clock.ToString("O"), "--moment", $"{moment}", "--journal", journal,
                    .. isAfterReply ? ["--after-reply"] : Array.Empty<string>()]);
            string what = signal is null ? "at random" : $"{(isAfterReply ? "after" : "during")} {moment}";
            aimed[what] = aimed.GetValueOrDefault(what) + 1;
            if (signal is not null)
            {
                clock = DateTimeOffset.Parse(signal[KillAim.Signal.Length..].Split(' ')[0], CultureInfo.InvariantCulture);
            }
            else if (said.LastOrDefault(line => line.StartsWith(KillAim.Signal, StringComparison.Ordinal)) is null && said.Count > 0)
            {
                problems.AddRange(said.Where(line => line.StartsWith("error", StringComparison.Ordinal)).Select(line => $"round {round}, before the kill: {line}"));
            }

            string[] check = ["--check", folder, "--seed", $"{seed * 1000 + round}", "--from", clock.ToString("O"),
                .. File.Exists(journal) ? ["--journal", journal] : Array.Empty<string>()];
            (int exitCode, List<string> checkSaid) = RunToEnd(check);
            Console.WriteLine($"round {round}: killed {what}{(signal is null ? "" : $" ({signal.Split(" on ")[^1]})")}, then {checkSaid.LastOrDefault()}");
            if (exitCode != 0)
            {
                problems.Add($"round {round}: the start after the kill ended with code {exitCode}");
                problems.AddRange(checkSaid.Where(line => !line.StartsWith("clock ", StringComparison.Ordinal)).TakeLast(8).Select(line => $"round {round}: {line}"));
            }

            if (checkSaid.LastOrDefault(line => line.StartsWith("clock ", StringComparison.Ordinal)) is { } end)
            {
                clock = DateTimeOffset.Parse(end["clock ".Length..], CultureInfo.InvariantCulture);
            }
        }

        Report.List("problem", problems);
        return Report.Finish(
            problems.Count == 0,
            $"kills={count} aimed={count - aimed.GetValueOrDefault("at random")} {string.Join(' ', aimed.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key.Replace(' ', '_')}={entry.Value}"))} problems={problems.Count}");
    }

    /// <summary>Plays an account on, until the aimed moment has come; then freezes, to be killed.</summary>
    private int Play(ParseResult arguments, string folder)
    {
        bool isNew = !Directory.Exists(folder);
        int seed = arguments.GetValue(_seed);
        // Replies that take a few frames leave the calls in flight long enough to be seen, and killed.
        using var game = new HeadlessGame(new HeadlessOptions(folder) { Seed = seed, StartTime = arguments.GetValue(_from), LagFrames = LagFrames });
        if (isNew)
        {
            Profile.Stocked.ApplyTo(game);
        }

        var aim = new KillAim(game, arguments.GetValue(_moment), arguments.GetValue(_afterReply), arguments.GetRequiredValue(_journal)!);
        aim.WatchDownloads();
        game.Start();
        var monkey = new Monkey(new Player(game), seed) { Watched = aim.Watch, Tell = Console.WriteLine };
        aim.IsServerDown = monkey.IsDuringOutage;
        monkey.Play(MostSecondsToAim);
        Report.List("error", monkey.Errors);
        return 0;
    }

    /// <summary>Starts the account again after a kill: it must agree with its server, and hold what the server had confirmed.</summary>
    private int Check(ParseResult arguments, string folder)
    {
        int seed = arguments.GetValue(_seed);
        using var game = new HeadlessGame(new HeadlessOptions(folder) { Seed = seed, StartTime = arguments.GetValue(_from) });
        game.Start();
        var player = new Player(game);
        var lost = new List<string>();
        if (arguments.GetValue(_journal) is { } journal)
        {
            // The lobby's entry claims what has come due, such as the rewards of a stage's progress that a result has just reached;
            // what the server gives at the login is compared too, so that those are not taken for losses.
            player.WaitUntil(() => !player.TryTap(EPanelType.Logo, "Hotspot") && !player.TryTap(EPanelType.Title, "Guest")
                && Player.CanPress(EPanelType.Title, "Start"), what: "the tap to start");
            var atLogin = new StateSheet(GlobalData.pInstance, GlobalData.pInstance.pDataStatus);
            player.EnterLobby();
            game.AwaitReplies();
            GlobalData data = GlobalData.pInstance;
            lost.AddRange(StateSheet.Load(journal).Differences(atLogin, new StateSheet(data, data.pDataStatus), clockSlack: 60)
                .Select(entry => $"{entry.Path}: confirmed {entry.Own ?? 0}, now {entry.Other ?? 0}"));
        }

        // What it finds comes with the moves that led to it, among the last lines that the killer reports.
        var monkey = new Monkey(player, seed) { Tell = Console.WriteLine };
        monkey.Play(CheckSeconds);
        Report.List("lost", lost);
        Report.List("stuck", monkey.Stuck);
        Report.List("drift", monkey.Drifts);
        Report.List("error", monkey.Errors);
        Console.WriteLine($"clock {game.Clock.GetUtcNow():O}");
        return Report.Finish(
            lost.Count + monkey.Stuck.Count + monkey.Drifts.Count + monkey.Errors.Count == 0,
            $"started lost={lost.Count} stuck={monkey.Stuck.Count} drift={monkey.Drifts.Count} errors={monkey.Errors.Count}");
    }

    private static Process StartRound(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (string argument in (string[])["kills", .. arguments])
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start)!;
    }

    /// <summary>Runs a round until it asks to be killed, and kills it; one that never asks is killed when its patience ends.</summary>
    private static (string? Signal, List<string> Said) RunUntilSignal(string[] arguments)
    {
        using Process round = StartRound(arguments);
        var said = new List<string>();
        string? signal = null;
        var patience = Stopwatch.StartNew();
        Task<string?> next = round.StandardOutput.ReadLineAsync();
        while (signal is null && patience.Elapsed < s_patience)
        {
            if (!next.Wait(TimeSpan.FromMilliseconds(200)))
            {
                continue;
            }

            if (next.Result is not { } line)
            {
                break;
            }

            said.Add(line);
            signal = line.StartsWith(KillAim.Signal, StringComparison.Ordinal) ? line : null;
            next = round.StandardOutput.ReadLineAsync();
        }

        round.Kill(entireProcessTree: true);
        round.WaitForExit();
        return (signal, said);
    }

    private static (int ExitCode, List<string> Said) RunToEnd(string[] arguments)
    {
        using Process round = StartRound(arguments);
        var said = new List<string>();
        while (round.StandardOutput.ReadLine() is { } line)
        {
            said.Add(line);
        }

        round.WaitForExit();
        return (round.ExitCode, said);
    }
}
