/*
 * Checks that stored preferences which their readers could not use are removed at start, and that
 * the file as it was read is kept beside the cleaned one. Each test writes a preferences file and
 * reopens the data folder, then runs two sets of checks: AtStart first, then WithTables. The
 * checks return the keys they took out, and TakeSetAside reports the kept copy. The data folder is
 * static, so each test works in a temporary one.
 */
using System.Text.Json;
using Velmoria.Engine.Storage;
using Zelk;

namespace Velmoria.Game.Tests.App;

/// <summary>Each preference that the game reads, with a value that its reader can use and one that it cannot.</summary>
public sealed class PreferenceChecksTests : IDisposable
{
    private const string Guardian = "1030027";

    /// <summary>
    /// Field initialisers run before the constructor body, so the temporary folder is already open
    /// when the tables load.
    /// </summary>
    private readonly TempDataFolder _folder = new();

    public PreferenceChecksTests() => ShippedTables.Load();

    /// <summary>
    /// Worked out at each use, because it depends on the folder that is open at the time.
    /// </summary>
    private static string PreferencesPath => DataFolder.PathOf("preferences.json");

    /// <summary>A key, a value that its reader can use, and one that it cannot: null where any value will do.</summary>
    public static TheoryData<string, string, string?> Values => new()
    {
        { "LANGUAGE", "13", "999" },
        { "LANGUAGE", "0", "English" },
        { "Last login type", "3", "4" },
        { "IsShowChat", "0", "2" },
        { "ModeBoss_Continuation_is_not_possible", "1", "-1" },
        { "ModeMine_Continuation_is_not_possible", "0", "" },
        { "NOTICE", "Any words at all", null },
        { "NOTICE_DATE", "2026-12-30 09:15:00", "yesterday" },
        { "UIPanel_CommanderSkillSupport", "5", "86400" },
        { "GuestKeySetAside", "guest.key.damaged.2", "../../guest.key" },
        { "GuestKeySetAside", "", "preferences.json" },
        { "DeviceId", "0123456789abcdef0123456789abcdef", "someone else" },
        { "DeviceIdDrawn", "whatever marks it", null },
        { "Option_IsBGM", "0", "off" },
        { "Option_IsSFX", "1", "10" },
        { "Option_IsVibration", "1", "1.0" },
        { "Option_IsFrame", "0", "3" },
        { "Option_IsEffect", "1", "true" },
        { "Option_IsPushPromotional", "0", "99999999999" },
        { "Option_IsPushContent", "1", "0x1" },
        { "SelectedStageNum", "30", "99999" },
        { "SelectedStageNum", "0", "-1" },
        { "Selected_Character_Formation_SlotNum", "1", "0" },
        { "ModeBoss_EntrySlotNum_Character", "5", "6" },
        { "ModeMine_EntrySlotNum_Character", "3", "999" },
        { "ModeTower_EntrySlotNum_Character", "2", "two" },
        { "NewCharacters", $"{Guardian},1030002", $"{Guardian},999" },
        { "NewCharacters", "", $"{Guardian},,1030002" },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Values))]
    public void AValueThatItsReaderCannotUseIsTakenOutAndTheFileKeptAsItWas(string key, string usable, string? unusable)
    {
        // A usable value passes both sets of checks untouched, and no copy of the file is made.
        Assert.Equal([], Check(key, usable));
        Assert.Equal(usable, Preferences.GetString(key, "absent"));
        Assert.Null(Preferences.TakeSetAside());
        // Null marks keys for which any text will do, so there is no bad value to try.
        if (unusable is null)
        {
            return;
        }

        Assert.Equal([key], Check(key, unusable));
        // The bad value now reads as if it had never been stored, while the neighbour that no
        // check knows survives.
        Assert.Equal(("absent", "kept"), (Preferences.GetString(key, "absent"), Preferences.GetString("Unknown", "absent")));
        Assert.Equal(new KeptPreferences(PreferencesPath + ".damaged", IsUnreadable: false), Preferences.TakeSetAside());
        // The notice is handed out once; a second call finds nothing.
        Assert.Null(Preferences.TakeSetAside());
        // The copy still has the bad value, so nothing the player had is lost.
        Assert.Equal(unusable, Read(PreferencesPath + ".damaged")[key]);
        // The cleaned file is already on disk and holds the neighbour alone.
        Assert.Equal(new Dictionary<string, string> { ["Unknown"] = "kept" }, Read(PreferencesPath));
    }

    [Fact]
    public void TheFileIsKeptOnceARunAsItWasRead()
    {
        // One bad value for each set of checks: the language falls to the first and the stage
        // number to the second.
        Write(new() { ["LANGUAGE"] = "999", ["SelectedStageNum"] = "99999" });
        PreferenceChecks.TakeOutUnusable(PreferenceChecks.AtStart);
        Assert.Equal(new KeptPreferences(PreferencesPath + ".damaged", IsUnreadable: false), Preferences.TakeSetAside());
        PreferenceChecks.TakeOutUnusable(PreferenceChecks.WithTables);

        // The second removal reports no further copy, as the file was already kept in this run.
        Assert.Null(Preferences.TakeSetAside());
        Assert.False(File.Exists(PreferencesPath + ".damaged.1"));
        // Both bad values are in the one copy, because it was made before the first of them was
        // removed.
        Assert.Equal(2, Read(PreferencesPath + ".damaged").Count);
        Assert.Equal([], Read(PreferencesPath).Keys);
    }

    [Fact]
    public void ANullIsTakenOutWhateverItsKey()
    {
        // All keys that either set knows, and one that neither does.
        string[] keys = [.. PreferenceChecks.AtStart.Keys, .. PreferenceChecks.WithTables.Keys, "Unknown"];
        Write(keys.ToDictionary(key => key, string? (_) => null));
        // The two results are joined because a key may be taken out by either run; a key removed
        // by both would appear twice and fail the comparison.
        string[] takenOut = [.. PreferenceChecks.TakeOutUnusable(PreferenceChecks.AtStart), .. PreferenceChecks.TakeOutUnusable(PreferenceChecks.WithTables)];

        // Sorted on both sides, since the order of removal does not matter.
        Assert.Equal(keys.Order(StringComparer.Ordinal), takenOut.Order(StringComparer.Ordinal));
        Assert.Equal([], Read(PreferencesPath).Keys);
    }

    /// <summary>Writes the one value beside a key that no check knows, reads the folder again and runs both checks.</summary>
    private static string[] Check(string key, string value)
    {
        // Copies from an earlier call in the same test go first, so that one found afterwards
        // comes from this call.
        foreach (string aside in Directory.GetFiles(DataFolder.Root, "preferences.json.damaged*"))
        {
            File.Delete(aside);
        }

        Write(new() { [key] = value, ["Unknown"] = "kept" });
        return [.. PreferenceChecks.TakeOutUnusable(PreferenceChecks.AtStart), .. PreferenceChecks.TakeOutUnusable(PreferenceChecks.WithTables)];
    }

    private static void Write(Dictionary<string, string?> values)
    {
        File.WriteAllText(PreferencesPath, JsonSerializer.Serialize(values));
        // Reopening the same folder makes Preferences read the new file and begins a new run, in
        // which a copy may be made again.
        DataFolder.Open(DataFolder.Root);
    }

    private static Dictionary<string, string> Read(string path) => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
}
