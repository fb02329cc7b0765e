/*
 * Applies a named profile to a headless game whose data folder is the one given, and reports the
 * errors met on the way. The game is never started here, only set up, and the folder stays when
 * the command ends.
 */
using System.CommandLine;

namespace Velmoria.Workbench;

/// <summary>Writes an account into a data folder, for playing it in the real window.</summary>
internal sealed class ProfileVerb : Command
{
    private static readonly Dictionary<string, Profile> s_profiles = new()
    {
        ["new"] = Profile.New,
        ["stocked"] = Profile.Stocked,
        ["finished"] = Profile.Finished,
    };

    private readonly Argument<string> _name = new("name");
    private readonly Argument<string> _folder = new("folder") { Description = "What the game will be given as --data" };

    public ProfileVerb()
        : base("profile", "Prepares a data folder's account")
    {
        Add(_name.AcceptOnlyFromAmong([.. s_profiles.Keys]));
        Add(_folder);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // The clock is set to the present, so the account is prepared at the time of the call.
        using var game = new HeadlessGame(new HeadlessOptions(arguments.GetRequiredValue(_folder)) { StartTime = DateTimeOffset.UtcNow });
        s_profiles[arguments.GetRequiredValue(_name)].ApplyTo(game);
        Report.List("error", game.Errors);
        return Report.Finish(game.Errors.IsEmpty, $"errors={game.Errors.Count}");
    }
}
