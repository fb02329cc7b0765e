/*
 * Plays a series of bot battles in one headless game and sums them up as a single result line. Run
 * logs the player in with the chosen profile, then hands each seed to PlayOne, which readies the
 * account for the mode, logs in again, seeds the random numbers, fights, and returns to the lobby.
 * The battles share one game and one account, so what one leaves behind is there for the next. The
 * exit code depends on the game's errors, not on wins.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Storage;
using Velmoria.Engine.Timing;

namespace Velmoria.Workbench;

/// <summary>Has a bot play the same battle under several seeds, each from the lobby to a result that the server accepts.</summary>
internal sealed class PlayVerb : Command
{
    private const float SecondsBetweenPictures = 15;

    private static readonly Dictionary<string, EContentType> s_modes = new()
    {
        ["stage"] = EContentType.Stage,
        ["tower"] = EContentType.ModeTower,
        ["mine"] = EContentType.ModeMine,
        ["raid"] = EContentType.ModeBoss,
    };

    private static readonly Dictionary<string, Profile> s_profiles = new() { ["new"] = Profile.New, ["mid"] = Profile.Mid, ["late"] = Profile.Late, ["finished"] = Profile.Finished };

    private readonly Option<string> _mode = new("--mode") { DefaultValueFactory = _ => "stage" };
    private readonly Option<int> _level = new("--level") { Description = "The chapter, gate or boss level", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _seeds = new("--seeds") { Description = "How many battles", DefaultValueFactory = _ => 1 };
    private readonly Option<string> _profile = new("--profile") { DefaultValueFactory = _ => "new" };
    private readonly Option<BotPolicy> _policy = new("--policy") { DefaultValueFactory = _ => BotPolicy.Merge };
    private readonly Option<int[]?> _formation = new("--formation") { Description = "Five guardian keys: K,K,K,K,K", CustomParser = ParseFormation };
    private readonly Option<string?> _pictures = new("--pictures") { Description = "A folder for a picture every 15 seconds of battle" };

    public PlayVerb()
        : base("play", "Has a bot play battles")
    {
        _mode.AcceptOnlyFromAmong([.. s_modes.Keys]);
        _profile.AcceptOnlyFromAmong([.. s_profiles.Keys]);
        Array.ForEach<Option>([_mode, _level, _seeds, _profile, _policy, _formation, _pictures], Add);
        SetAction(Run);
    }

    /// <summary>
    /// Text that is no number becomes 0, and 0 is refused, so one check covers typing errors, a
    /// wrong count and repeats: "3,x,5,7,9" turns into 3,0,5,7,9 and fails. The keys are returned
    /// even then, but the recorded error keeps the command from running.
    /// </summary>
    private static int[] ParseFormation(System.CommandLine.Parsing.ArgumentResult result)
    {
        int[] keys = [.. result.Tokens.SelectMany(token => token.Value.Split(','))
            .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int key) ? key : 0)];
        if (keys.Length != Zelk.Game.GameData_Character._formationSize || keys.Contains(0) || keys.Distinct().Count() != keys.Length)
        {
            result.AddError("A formation is five different guardian keys with commas between them.");
        }

        return keys;
    }

    /// <summary>What stays of the process once the garbage is gone, in megabytes: a leak shows as a figure that grows from battle to battle.</summary>
    private static (long Heap, long Resident) SettledMemory()
    {
        // The order matters: the first collection finds objects with finalizers, the wait lets
        // those run, and the last collection frees what they were holding. The shifts by 20 divide
        // by 1,048,576 and round down.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        return (heap >> 20, Environment.WorkingSet >> 20);
    }

    /// <summary>
    /// Plays the battle up to its result panel, stopping for pictures on the way. The last picture
    /// shows the result itself: a battle that ends after 40 seconds gives 00 at 15, 01 at 30 and 02
    /// at 40. If the result is already up, nothing is saved.
    /// </summary>
    private static void TakePictures(BattleBot bot, Album album, int seed)
    {
        for (int index = 0; BattleBot.ResultPanel is null; index++)
        {
            float due = Time.SinceStart + SecondsBetweenPictures;
            bot.PlayUntil(() => Time.SinceStart >= due || BattleBot.ResultPanel is not null);
            album.Save($"{seed}.{index:00}");
        }
    }

    private int Run(ParseResult arguments)
    {
        // Disposal runs in reverse, so the game is closed before its folder is deleted.
        using var data = new ScratchFolder();
        using var game = new HeadlessGame(new HeadlessOptions(data.Path));
        var player = new Player(game);
        Profile profile = s_profiles[arguments.GetRequiredValue(_profile)];
        var outcomes = new List<BattleOutcome>();
        var watch = new Stopwatch();
        try
        {
            // Without --formation the profile keeps its own.
            player.StartAs(arguments.GetValue(_formation) is { Length: > 0 } formation ? profile.WithFormation(formation) : profile);
            // Started after the first login, so that is not counted in the speedup; the later
            // logins and memory collections are.
            watch.Start();
            for (int seed = 1; seed <= arguments.GetValue(_seeds); seed++)
            {
                outcomes.Add(PlayOne(player, arguments, seed));
            }
        }
        catch (PlayerStuckException exception)
        {
            // A stuck player ends the whole series, not just its battle. Seeds count from 1 and
            // each finished battle adds one outcome, so after two outcomes the stuck one is seed
            // 3.
            Log.Error($"seed {outcomes.Count + 1}: {exception.Message}");
        }

        Report.List("error", game.Errors);
        // Two battles of 300 seconds each, played in 20 real seconds, give minutes=5.0 and
        // speedup=30. The divisor of at least 1 covers a series that finished no battle.
        double seconds = outcomes.Sum(outcome => outcome.Seconds);
        (int runs, int wins) = (outcomes.Count, outcomes.Count(outcome => outcome.IsWin));
        (double minutes, double speedup) = (seconds / 60 / Math.Max(1, runs), seconds / watch.Elapsed.TotalSeconds);
        return Report.Finish(game.Errors.IsEmpty, $"runs={runs} wins={wins} minutes={minutes:0.0} speedup={speedup:0} errors={game.Errors.Count}");
    }

    private BattleOutcome PlayOne(Player player, ParseResult arguments, int seed)
    {
        (EContentType mode, int level) = (s_modes[arguments.GetRequiredValue(_mode)], arguments.GetValue(_level));
        Profile.Admitted(mode, level).ApplyTo(player.Game);
        Preferences.SetInt(GlobalData_Stage.SelectedStageKey, level);
        player.LogInAgain();

        // Seeded after the login, so random numbers drawn there cannot shift the battle's own
        // sequence.
        Rng.Seed(seed);
        player.EnterBattle(mode);
        var bot = new BattleBot(player, arguments.GetValue(_policy));
        if (arguments.GetValue(_pictures) is { } folder)
        {
            // By now the battle has been played to its result; Play below still has to run for the
            // outcome.
            TakePictures(bot, new Album(folder), seed);
        }

        BattleOutcome outcome = bot.Play();
        bot.Leave();
        (long heap, long resident) = SettledMemory();
        Console.WriteLine(FormattableString.Invariant(
            $"seed {seed}: {(outcome.IsWin ? "won" : "lost")}, reached {outcome.Reached}, damage {outcome.Damage:#,0}, {outcome.Seconds:0} s, back in the lobby with {heap} MB of objects and {resident} MB resident"));
        return outcome;
    }
}
