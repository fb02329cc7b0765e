using System.Text.Json;
using Velmoria.Server.Hosting;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Settings;

/// <summary>Reads and checks settings.json in the data folder. Without that file the built-in defaults apply.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    private const int DaysInWeek = 7;
    private const int MinutesInDay = 24 * 60;

    public static ServerSettings Defaults() => Parse(DefaultBytes());

    internal static ServerSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path) ? Parse(System.Text.Encoding.UTF8.GetBytes(File.ReadAllText(path))) : Defaults();
        }
        catch (JsonException e)
        {
            throw new ServerStartException($"The settings in {path} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>Gives whoever runs the server a file to edit.</summary>
    internal static void WriteDefaultsIfAbsent(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            AtomicFile.Write(path, DefaultBytes());
        }
    }

    internal static void Check(ServerSettings settings, TableSet tables)
    {
        var starters = settings.StartingGuardians;
        var products = settings.GemEvent.Products;
        var mails = settings.BroadcastMails.Values.Concat(settings.Coupons.Values).ToList();
        var gifts = mails.SelectMany(mail => mail.Items)
            .Concat(settings.StartingItems)
            .Concat(products.Select(product => KeyValuePair.Create(product.Item, product.Count)));

        Expect(settings.DayStartHourUtc is >= 0 and < 24, "dayStartHourUtc must lie between 0 and 23");
        Expect(settings.RaidTallyMinutes is null or (>= 0 and <= MinutesInDay), "raidTallyMinutes must lie between 0 and 1440, or be null");
        Expect(settings.NewAccountsPerAddressHour >= 1, "newAccountsPerAddressHour must be at least 1");
        Expect(
            starters.Count == Player.FormationSize && starters.Distinct().Count() == starters.Count
                && starters.All(key => tables.Characters.GetItem(key)?._isAbleOwn > 0),
            "startingGuardians must name five different guardians that can be owned");
        Expect(gifts.All(gift => Inventory.IsCounted(gift.Key) && gift.Value > 0), "only counted items can be given, at least 1 of each");
        Expect(mails.All(mail => mail.KeptDays > 0), "a mail must be kept for at least a day");
        Expect(
            settings.Attendance.Tickets.Count % DaysInWeek == 0 && settings.Attendance.Tickets.All(tickets => tickets >= 0),
            "the attendance tickets must fill whole weeks, and none may be negative");
        Expect(
            products.DistinctBy(product => product.Id).Count() == products.Count && products.All(product => product.Price > 0),
            "every gem product needs an id of its own and a price");
    }

    private static void Expect(bool isMet, string rule)
    {
        if (!isMet)
        {
            throw new ServerStartException($"The settings are not valid: {rule}.");
        }
    }

    private static ServerSettings Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, SettingsJson.Default.ServerSettings) ?? throw new JsonException("The file holds no settings.");

    private static byte[] DefaultBytes()
    {
        using var resource = typeof(SettingsFile).Assembly.GetManifestResourceStream("default-settings.json")!;
        var bytes = new byte[resource.Length];
        resource.ReadExactly(bytes);
        return bytes;
    }
}
