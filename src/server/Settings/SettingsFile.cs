using System.Text.Json;
using Velmoria.Server.Hosting;
using Velmoria.Server.Storage;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Settings;

/// <summary>Reads and checks settings.json in the data folder. Without that file the built-in defaults apply.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    private const int DaysInWeek = 7;

    public static ServerSettings Defaults() => Parse(DefaultBytes());

    /// <exception cref="ServerStartException">The file is not JSON, or a setting in it is unknown, of the wrong kind or out of bounds.</exception>
    internal static ServerSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (Directory.Exists(path))
        {
            // Not to be taken for a file left out: the defaults would then stand in for what the host meant to set.
            throw SettingsCheck.Fault(path, "This is a folder, where the settings take a file");
        }

        if (!File.Exists(path))
        {
            return Defaults();
        }

        var json = System.Text.Encoding.UTF8.GetBytes(File.ReadAllText(path));
        try
        {
            using (var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }))
            {
                SettingsCheck.Shape(document.RootElement, path);
            }

            var settings = Parse(json);
            SettingsCheck.Bounds(settings, path);
            return settings;
        }
        catch (JsonException e)
        {
            // The reader's own words name its types; the line is what whoever edits the file needs.
            throw SettingsCheck.Fault(
                path, $"The settings cannot be read at line {e.LineNumber + 1}: it is not written as JSON there (a comma, quote or bracket "
                + "may be missing or one too many)");
        }
    }

    /// <summary>Gives whoever runs the server a file to edit, and beside it the schema by which an editor checks it.</summary>
    internal static void WriteDefaultsIfAbsent(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            AtomicFile.Write(path, DefaultBytes());
        }

        var schema = Path.Combine(folder, SettingsSchema.FileName);
        var carried = SettingsSchema.Carried();
        if (!File.Exists(schema) || !File.ReadAllBytes(schema).AsSpan().SequenceEqual(carried))
        {
            AtomicFile.Write(schema, carried);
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

        // Settings handed in whole, as the game's own server and the tests do, skip the file's checks.
        SettingsCheck.Bounds(settings, "the settings");
        Expect(
            settings.Coupons.Keys.All(code => code.Length <= CouponCodes.LongestCode),
            $"a coupon's code may hold {CouponCodes.LongestCode} characters at most");
        Expect(
            starters.Count == Player.FormationSize && starters.Distinct().Count() == starters.Count
                && starters.All(key => tables.Characters.GetItem(key)?._isAbleOwn > 0),
            "startingGuardians must name five different guardians that can be owned");
        Expect(gifts.All(gift => Inventory.IsCounted(gift.Key) && gift.Value > 0), "only counted items can be given, at least 1 of each");
        Expect(
            settings.Attendance.Tickets.Count % DaysInWeek == 0 && settings.Attendance.Tickets.All(tickets => tickets >= 0),
            "the attendance tickets must fill whole weeks, and none may be negative");
        Expect(
            products.DistinctBy(product => product.Id).Count() == products.Count, "every gem product needs an id of its own");
    }

    /// <summary>
    /// What the settings hold that starts, but cannot work as meant: coupons whose codes differ only in letter case or in spaces around
    /// them, of which a player's code, matched so, only ever finds the first. Not refused, so that a file that starts today still does.
    /// </summary>
    internal static IEnumerable<string> Warnings(ServerSettings settings) => settings.Coupons.Keys
        .GroupBy(code => code.Trim(), StringComparer.OrdinalIgnoreCase)
        .Where(alike => alike.Skip(1).Any())
        .Select(alike => $"The coupons {string.Join(", ", alike.Select(code => $"\"{code}\""))} in {FileName} differ only in letter case "
            + $"or spaces, which a player's code is matched without: it finds \"{alike.First()}\", and the others can never be used.");

    private static void Expect(bool isMet, string rule)
    {
        if (!isMet)
        {
            throw new ServerStartException($"The settings are not valid: {rule}. Mend them in {FileName} and start the server again.");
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
