/*
 * Lets a random player loose in a headless game on a temporary data folder and turns what it ran
 * into an exit code. The seed decides the starting clock, the account and the monkey's own
 * choices. Run applies the account before the game starts, plays for the requested time, then
 * reads the lists the monkey gathered; one stuck spot, drift or error is enough to fail.
 */
using System.CommandLine;
using Velmoria.Engine.Timing;

namespace Velmoria.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose. The seed also chooses its account, and whether the week ends while it plays.</summary>
internal sealed class MonkeyVerb : Command
{
    /// <summary>Null is a player who has never been here, and so gets the tutorial.</summary>
    private static readonly Profile?[] s_profiles = [null, Profile.Stocked, Profile.New, Profile.Finished, Profile.Poor];

    private static readonly DateTimeOffset s_endOfWeek = new(2027, 1, 11, 0, 0, 0, TimeSpan.Zero);

    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> _minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 5 };
    private readonly Option<int> _lag = new("--lag") { Description = "Frames that may pass, with their input, before a reply arrives" };

    public MonkeyVerb()
        : base("monkey", "Plays at random, looking for errors, dead ends and drift between client and server")
    {
        Array.ForEach<Option>([_seed, _minutes, _lag], Add);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        (int seed, var length) = (Math.Abs(arguments.GetValue(_seed)), TimeSpan.FromMinutes(arguments.GetValue(_minutes)));
        using var data = new ScratchFolder();
        var options = new HeadlessOptions(data.Path) { Seed = seed, LagFrames = arguments.GetValue(_lag) };
        // Seeds divisible by three start half the play time before the week's end, so with 5
        // minutes the week turns after two and a half.
        using var game = new HeadlessGame(seed % 3 == 0 ? options with { StartTime = s_endOfWeek - (length / 2) } : options);
        // Seed 5 gives index 0, the null entry, and nothing is applied; seed 6 gives Stocked.
        // Three and five share no factor, so fifteen seeds in a row cover each account with and
        // without the week's end.
        s_profiles[seed % s_profiles.Length]?.ApplyTo(game);
        game.Start();

        var monkey = new Monkey(new Player(game), seed) { Tell = Console.WriteLine };
        monkey.Play((float)length.TotalSeconds);

        // Panels that PanelPaths has no path for are left out. The list is informative and does
        // not touch the exit code.
        Console.WriteLine($"not seen: {string.Join(' ', Enum.GetValues<EPanelType>().Where(type => PanelPaths.Of(type) is not null).Except(monkey.PanelsSeen))}");
        (int stuck, int drift, int errors) = (monkey.Stuck.Count, monkey.Drifts.Count, monkey.Errors.Count);
        float frames = Time.SinceStart * HeadlessGame.FramesPerSecond;
        return Report.Finish(
            stuck + drift + errors == 0,
            $"frames={frames:0} panels={monkey.PanelsSeen.Count} checks={monkey.DriftChecks} stuck={stuck} drift={drift} errors={errors}");
    }
}
