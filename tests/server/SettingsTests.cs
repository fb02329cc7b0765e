/*
 * Checks how a settings file is read at a server's start: which words a bad one is refused with,
 * that the written defaults load again, and that the carried schema matches the types. The refusal
 * tests put a file or folder into a temporary folder and let SettingsFile.Load throw. The
 * added-settings test instead hands JSON straight to SettingsCheck, first its shape and then its
 * bounds, with the two private classes at the end as its settings. The schema test also writes
 * into the source tree when it finds a difference, so it needs to run inside the repository.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using Velmoria.Server.Hosting;
using Velmoria.Server.Settings;

namespace Velmoria.Server.Tests;

/// <summary>What whoever runs a server reads of a settings file that it cannot use, and the schema that an editor checks it by.</summary>
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The web defaults match names in camel case, so "pace" in the JSON fills Pace. Without them
    /// the property would keep its default and the bounds would be checked on the wrong value.
    /// </summary>
    private static readonly JsonSerializerOptions AddedJson = new(JsonSerializerDefaults.Web);

    /// <summary>
    /// xUnit builds a new instance of the class for every case, so each row of a theory gets a
    /// folder of its own and no case reads another's file.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("velmoria-settings-").FullName;

    /// <summary>
    /// Recursive, because the tests leave files, and in one case a folder, inside it.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each row pairs a file with a fragment of the message, not the whole of it. The place is told
    /// as a path from the outermost group inwards, with list items counted from 1, so the first
    /// product is "item 1" and the second guardian "Item 2".
    /// </summary>
    [Theory]
    [InlineData("""{ "gemEvent": { "gemsPerClear": -10 } }""", "The setting \"gemsPerClear\" in gemEvent is -10; it takes a whole number from 0 to 100000. It is the event gems")]
    [InlineData("""{ "gemEvent": { "products": [{ "id": 1, "item": "Gold", "count": 1, "price": 5, "dailyLimit": -1 }] } }""", "The setting \"dailyLimit\" in gemEvent › products › item 1 is -1; it takes a whole number from 1 to 1000. It is how often a player may buy it in a day")]
    [InlineData("""{ "raidTallyMinute": 5 }""", "The name \"raidTallyMinute\" is not a setting; the nearest is \"raidTallyMinutes\"")]
    [InlineData("""{ "gemEvent": { "gemPerClear": 5 } }""", "The name \"gemPerClear\" in gemEvent is not a setting; the nearest is \"gemsPerClear\"")]
    [InlineData("""{ "dayStartHourUtc": "zero" }""", "The setting \"dayStartHourUtc\" takes a whole number from 0 to 23, not \"zero\". It is the hour, in UTC,")]
    [InlineData("""{ "raidTallyMinutes": 4.5 }""", "The setting \"raidTallyMinutes\" takes a whole number from 0 to 1440, or null, not 4.5.")]
    [InlineData("""{ "dayStartHourUtc": null }""", "takes a whole number from 0 to 23, not null")]
    [InlineData("""{ "isStoreOpen": "yes" }""", "The setting \"isStoreOpen\" takes true or false, or null, not \"yes\".")]
    [InlineData("""{ "startingItems": { "Gld": 5 } }""", "\"Gld\" in startingItems is not one of the game's item types; the nearest is \"Gold\"")]
    [InlineData("""{ "startingItems": { "Gold": "lots" } }""", "\"Gold\" in startingItems takes a whole number, not \"lots\"")]
    [InlineData("""{ "startingGuardians": [1, "two"] }""", "Item 2 in startingGuardians takes a whole number, not \"two\"")]
    [InlineData("""{ "coupons": { "A": { "keptDays": 0 } } }""", "The setting \"keptDays\" in coupons › \"A\" is 0; it takes a whole number from 1 to 3650.")]
    [InlineData("""{ "coupons": { "A": { "from": "soon" } } }""", "The setting \"from\" in coupons › \"A\" takes a date and time in quotes, such as \"2030-01-31T00:00:00Z\", or null, not \"soon\"")]
    [InlineData("""{ "gemEvent": { "products": [{ "item": "Gems" }] } }""", "The setting \"item\" in gemEvent › products › item 1 takes the name of one of the game's item types in quotes, such as \"Gold\", not \"Gems\"; the nearest is")]
    [InlineData("""{ "attendance": [] }""", "The setting \"attendance\" takes a group of settings in { }, not a list in [ ].")]
    [InlineData("""{ "newAccountsPerAddressHour": 0 }""", "it takes a whole number of at least 1.")]
    [InlineData("""{ "coupons": { "A": { "from": "2030-02-01T00:00:00Z", "until": "2030-01-01T00:00:00Z" } } }""", "The setting \"until\" in coupons › \"A\" is 2030-01-01 00:00:00Z; it must come after \"from\", 2030-02-01 00:00:00Z, or nothing of it ever runs.")]
    [InlineData("[]", "The file holds a list in [ ], where it takes a group of settings in { }")]
    [InlineData("{ \"dayStartHourUtc\": 1 \n \"isStoreOpen\": true }", "The settings cannot be read at line 2: it is not written as JSON there")]
    public void A_bad_setting_is_named_with_what_it_takes_and_where_to_mend_it(string json, string told)
    {
        var path = Path.Combine(_folder, SettingsFile.FileName);
        File.WriteAllText(path, json);

        var error = Assert.Throws<ServerStartException>(() => SettingsFile.Load(_folder));
        Assert.Contains(told, error.Message, StringComparison.Ordinal);
        Assert.EndsWith($". Mend it in {path} and start the server again.", error.Message, StringComparison.Ordinal);
        // The message is for a person, so no type name, JSON path or line break of the runtime may
        // show through. The message also holds the path of the temporary folder. The comparison is
        // by exact case, so the lower-case "velmoria-settings-" in that path does not count as
        // "Velmoria.".
        foreach (var runtimeWord in new[] { "Velmoria.", "System.", "$.", "Exception", "Int32", "LineNumber", "\n" })
        {
            Assert.DoesNotContain(runtimeWord, error.Message, StringComparison.Ordinal);
        }
    }

    /// <summary>A folder in the file's place is not a file left out, whose defaults would stand in for what the host set.</summary>
    [Fact]
    public void A_folder_named_as_the_settings_is_told_and_not_read_as_defaults()
    {
        var path = Path.Combine(_folder, SettingsFile.FileName);
        // File.Exists answers false for a folder, so a check by that alone would take this for a
        // missing file.
        Directory.CreateDirectory(path);

        var error = Assert.Throws<ServerStartException>(() => SettingsFile.Load(_folder));
        Assert.Equal($"This is a folder, where the settings take a file. Mend it in {path} and start the server again.", error.Message);
    }

    /// <summary>A setting that somebody adds, of any kind, is checked and worded by what is declared beside it.</summary>
    [Theory]
    [InlineData("""{ "pace": "fast" }""", "The setting \"pace\" takes a number from 0.5 to 10, not \"fast\". It is how often a thing may happen")]
    [InlineData("""{ "pace": 11 }""", "The setting \"pace\" is 11; it takes a number from 0.5 to 10.")]
    [InlineData("""{ "window": "a minute" }""", "takes a length of time in quotes, such as \"00:01:30\" for a minute and a half, not \"a minute\"")]
    [InlineData("""{ "names": { "a": { "code": "x" } } }""", "The setting \"code\" in names › \"a\" is \"x\"; the field code must be a string or array type with a minimum length of '2'.")]
    [InlineData("""{ "count": 0 }""", "The setting \"count\" is 0; it takes a whole number of at least 1.")]
    [InlineData("""{ "pace": 1, "window": "00:01:00", "count": 3, "names": { "a": { "code": "xy" } } }""", null)]
    public void A_setting_added_with_its_bound_beside_it_is_checked_and_worded_without_code_of_its_own(string json, string? told)
    {
        // The test does not create this file; the path is only handed to the checks, while the
        // JSON comes from the string.
        var file = Path.Combine(_folder, "added.json");
        using var document = JsonDocument.Parse(json);
        // The order matters. Shape looks at the raw JSON, so "fast" for a number is refused there
        // in the settings' own words; Deserialize would throw a JsonException on it, which
        // Assert.Throws does not accept in place of a ServerStartException. Bounds needs the
        // finished object, so it comes second and catches values such as 11 for a pace that ends
        // at 10.
        var check = () =>
        {
            SettingsCheck.Shape(document.RootElement, file, typeof(AddedSettings));
            SettingsCheck.Bounds(JsonSerializer.Deserialize<AddedSettings>(json, AddedJson)!, file);
        };

        // Without an expected message the check has to pass, and whatever it throws fails the
        // test.
        if (told == null)
        {
            check();
        }
        else
        {
            Assert.Contains(told, Assert.Throws<ServerStartException>(check).Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_written_file_and_its_schema_load_and_say_nothing()
    {
        SettingsFile.WriteDefaultsIfAbsent(_folder);

        var settings = SettingsFile.Load(_folder);
        Assert.Equal(SettingsSchema.FileName, settings.Schema);
        // Writing the defaults puts the schema beside the settings file, byte for byte as the
        // server carries it, so that the name in the file's schema setting leads to it.
        Assert.Equal(SettingsSchema.Carried(), File.ReadAllBytes(Path.Combine(_folder, SettingsSchema.FileName)));
    }

    /// <summary>
    /// The schema is made from the types, so it cannot drift from what the start checks; one that has drifted is written anew into
    /// the source tree, to be committed.
    /// </summary>
    [Fact]
    public void The_carried_schema_is_what_the_settings_types_give()
    {
        var made = SettingsSchema.Generate();
        if (made != System.Text.Encoding.UTF8.GetString(SettingsSchema.Carried()))
        {
            var source = Path.Combine(RepositoryRoot(), "src", "server", "Settings", SettingsSchema.FileName);
            File.WriteAllText(source, made);
            // Fails even though the source is now right, because this run was still built with the
            // old schema.
            Assert.Fail($"{source} was not what the settings' types give, and has been written anew: build and commit it.");
        }

        // Equality alone would also hold if both sides lacked the same thing, so a name, a bound
        // and the ban on unknown names are looked for too. The 23 is the upper end of
        // dayStartHourUtc.
        Assert.Contains("\"dayStartHourUtc\"", made, StringComparison.Ordinal);
        Assert.Contains("\"maximum\": 23", made, StringComparison.Ordinal);
        Assert.Contains("\"additionalProperties\": false", made, StringComparison.Ordinal);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds the solution file. Parent is
    /// null above the root of the drive, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Velmoria.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new InvalidOperationException("The tests do not run inside the repository.");
    }

    /// <summary>
    /// Settings that the server does not have, one for each kind of value and bound, to show that
    /// the checks work from the types and attributes alone.
    /// </summary>
    private sealed class AddedSettings
    {
        [Range(0.5, 10)]
        [Description("How often a thing may happen, a second.")]
        public double Pace { get; set; } = 1;

        /// <summary>
        /// Has no bound, so only its shape can be refused: "a minute" is no length of time,
        /// "00:01:00" is.
        /// </summary>
        public TimeSpan Window { get; set; }

        /// <summary>
        /// The long makes this the attribute's overload for doubles. An upper end at the type's
        /// maximum is no limit worth telling, so the message says "at least 1" and not "from 1 to"
        /// a huge number.
        /// </summary>
        [Range(1, long.MaxValue)]
        public long Count { get; set; } = 1;

        /// <summary>
        /// The keys are the host's own words and not setting names, so a message puts them in
        /// quotes: names › "a".
        /// </summary>
        public Dictionary<string, AddedGroup> Names { get; set; } = [];
    }

    private sealed class AddedGroup
    {
        /// <summary>
        /// A bound without wording of its own in the checks: the message falls back on the
        /// attribute's standard sentence. "x" is one character short, "xy" just long enough.
        /// </summary>
        [MinLength(2)]
        public string Code { get; set; } = "ab";
    }
}
