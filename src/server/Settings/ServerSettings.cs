namespace Velmoria.Server.Settings;

/// <summary>What whoever runs a server decides, as opposed to the design tables. default-settings.json explains each value.</summary>
public sealed class ServerSettings
{
    public bool? IsStoreOpen { get; set; }

    public int DayStartHourUtc { get; set; }

    /// <summary>Absent or null: as long as a raid battle can last, which the tables decide.</summary>
    public int? RaidTallyMinutes { get; set; }

    public List<string> BlockedUids { get; set; } = [];

    /// <summary>A file written before this setting was has none, and gets the same limit as a new one.</summary>
    public int NewAccountsPerAddressHour { get; set; } = 10;

    public Dictionary<string, string> Config { get; set; } = [];

    public List<int> StartingGuardians { get; set; } = [];

    public Dictionary<EItemType, int> StartingItems { get; set; } = [];

    public Dictionary<string, MailSettings> BroadcastMails { get; set; } = [];

    public Dictionary<string, MailSettings> Coupons { get; set; } = [];

    public AttendanceSettings Attendance { get; set; } = new();

    public GemEventSettings GemEvent { get; set; } = new();
}
