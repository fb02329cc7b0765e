using System.Globalization;
using Velmoria.Server.Hosting;
using Velmoria.Server.Rankings;
using Velmoria.Server.Settings;
using Velmoria.Server.Storage;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Calls;

/// <summary>What all calls share: the design tables, the settings, the clock, the dice and the database.</summary>
internal sealed class World
{
    private readonly ServerOptions _options;
    private readonly int _firstDay;
    private int _isClockBehindNoted;

    private World(ServerOptions options, TableSet tables, ServerSettings settings, Database database)
    {
        _options = options;
        Tables = tables;
        Settings = settings;
        Database = database;
        Dice = new Dice(options.DrawSeed is { } seed ? new Random(seed) : new Random());
        StorageFaults = new StorageFaults(options.Time, options.OnFault);

        var today = Now().Day.ToString(CultureInfo.InvariantCulture);
        _firstDay = int.Parse(database.Remember("first_day", today), CultureInfo.InvariantCulture);
        TableKey = database.Remember("table_key", AESCrypto.GenerateKeyStr());
        if (IdentifierProfile.Problem is { } problem)
        {
            options.OnWarning($"{problem} Every name change is refused, and every other call goes on.");
        }

        foreach (var warning in SettingsFile.Warnings(settings))
        {
            options.OnWarning(warning);
        }
    }

    public TableSet Tables { get; }

    public ServerSettings Settings { get; }

    public Database Database { get; }

    public Dice Dice { get; }

    /// <summary>Keeps the calls of each account in their order, while those of different accounts run side by side.</summary>
    public LoginTurns LoginTurns { get; } = new();

    /// <summary>Enciphers the served tables. It never changes, so that clients can keep what they have downloaded.</summary>
    public string TableKey { get; }

    /// <summary>The stage rank that each client was last given, which its player's chat lines may show.</summary>
    public ShownRanks ShownStageRanks { get; } = new();

    public bool IsStoreOpen => Settings.IsStoreOpen ?? _options.IsEmbedded;

    public Action<Exception> OnFault => _options.OnFault;

    public StorageFaults StorageFaults { get; }

    /// <summary>
    /// Says once in a run that the clock stands before a time that the server stored, by <paramref name="lead"/>: set back, or the
    /// server started on another machine. What charges with time charges from then on, and a day already begun does not begin again.
    /// </summary>
    public void NoteClockBehind(TimeSpan lead)
    {
        if (Interlocked.Exchange(ref _isClockBehindNoted, 1) == 0)
        {
            _options.OnWarning(
                $"The clock reads {Now().Time:u}, {lead:c} before a time stored by this server: stamina charges from now, and days "
                + "already begun do not begin again.");
        }
    }

    public static World Open(ServerOptions options)
    {
        var database = Task.Run(() => Database.Open(options.DataFolder));
        try
        {
            var tables = TableSet.Load(Path.Combine(options.ContentFolder, Content.ContentService.TablesFolder));
            var settings = options.Settings ?? SettingsFile.Load(options.DataFolder);
            SettingsFile.Check(settings, tables);
            return new World(options, tables, settings, database.GetAwaiter().GetResult());
        }
        catch
        {
            database.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    /// <summary>The clock itself, whose elapsed time the paces run on.</summary>
    public TimeProvider Clock => _options.Time;

    public Moment Now() => new(_options.Time.GetUtcNow(), Settings.DayStartHourUtc, _firstDay) { RaidTally = RaidTally };

    /// <summary>The raid's tally after each season's end, as the settings give it, or as long as a raid battle can last.</summary>
    public TimeSpan RaidTally => Settings.RaidTallyMinutes is { } minutes ? TimeSpan.FromMinutes(minutes) : Raid.RaidService.LongestBattle(Tables);
}
