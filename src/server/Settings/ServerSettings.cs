using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Velmoria.Server.Settings;

/// <summary>
/// What whoever runs a server decides, as opposed to the design tables. default-settings.json explains each value; the bounds and
/// descriptions here are what the start checks and what settings.schema.json tells an editor.
/// </summary>
[Description("The settings of a Velmoria server, read at each start.")]
public sealed class ServerSettings
{
    /// <summary>Lets an editor find settings.schema.json; the server reads nothing from it.</summary>
    [JsonPropertyName("$schema")]
    [Description("Where an editor finds the form of this file, to complete and check it as you type.")]
    public string? Schema { get; set; }

    [Description("Whether the store hands out its products, which are never paid for; null: open inside the game, closed on a server of its own.")]
    public bool? IsStoreOpen { get; set; }

    [Range(0, 23)]
    [Description("The hour, in UTC, at which tickets and daily limits renew; weeks and raid seasons begin on Monday at that hour.")]
    public int DayStartHourUtc { get; set; }

    /// <summary>Absent or null: as long as a raid battle can last, which the tables decide.</summary>
    [Range(0, 24 * 60)]
    [Description("The minutes after a raid season's end in which it is tallied; null: as long as a raid battle can last.")]
    public int? RaidTallyMinutes { get; set; }

    [Description("The ids, as the game's settings show them, of accounts that may not play.")]
    public List<string> BlockedUids { get; set; } = [];

    /// <summary>A file written before this setting was has none, and gets the same limit as a new one.</summary>
    [Range(1, int.MaxValue)]
    [Description("The new accounts that one network address may make in an hour.")]
    public int NewAccountsPerAddressHour { get; set; } = 10;

    [Description("Configuration pairs for the clients: maintenance, notices and the version they need.")]
    public Dictionary<string, string> Config { get; set; } = [];

    [Description("The five different guardians, by their keys in the tables, that a new account starts with.")]
    public List<int> StartingGuardians { get; set; } = [];

    [Description("The items, and how many of each, that a new account starts with.")]
    public Dictionary<EItemType, int> StartingItems { get; set; } = [];

    [Description("Mails that every account is sent once, each under a name by which the server remembers that.")]
    public Dictionary<string, MailSettings> BroadcastMails { get; set; } = [];

    [Description("Coupon codes, in any letter case, each of which sends its mail to an account once.")]
    public Dictionary<string, MailSettings> Coupons { get; set; } = [];

    [Description("The attendance calendar.")]
    public AttendanceSettings Attendance { get; set; } = new();

    [Description("The event in which stages drop gems for a shop of its own.")]
    public GemEventSettings GemEvent { get; set; } = new();

    [Description("What one network address, and one account, may ask of the server.")]
    public LimitSettings Limits { get; set; } = new();
}
