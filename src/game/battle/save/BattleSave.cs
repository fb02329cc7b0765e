using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Zelk.Game;

/// <summary>
/// The document of an interrupted battle. Its entries, and those of the records inside it, are the properties' names as they
/// stand, in this order, so that renaming a property changes the file.
/// </summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record BattleSave
{
    public const int _currentVersion = 1;

    private static readonly JsonSerializer _serializer = new() { NullValueHandling = NullValueHandling.Ignore };

    public int version { get; init; } = _currentVersion;
    public string deviceId { get; init; } = "";
    public string uid { get; init; } = "";
    public int contentType { get; init; }
    public int cp { get; init; }
    public int needSpawnCp { get; init; }
    public int mp { get; init; }
    public long totalDamage { get; init; }
    public int totalSpawnCount { get; init; }
    public int bossChangeRemainCount { get; init; }
    public string enterCode { get; init; } = "";
    public int stageNum { get; init; }
    public double playerTime { get; init; }
    public int wave { get; init; }
    public double remainWaveTime { get; init; }
    public bool isLastClearMode { get; init; }
    public double remainLastClearModeTime { get; init; }

    /// <summary>Left out for the tower.</summary>
    [JsonProperty(Required = Required.Default)]
    public int? clearGoldDropMonCount { get; init; }

    public int clearMonsterCount { get; init; }
    public int clearBossCount { get; init; }
    public SavedCharacter[] characterInfos { get; init; } = [];
    public SavedMonster[] monsterInfos { get; init; } = [];
    public int[] commanderSkillTableKeys { get; init; } = [];
    public SavedTacticalCard[] tacticalCardsInfos { get; init; } = [];

    /// <summary>0 where no card is on offer.</summary>
    public int[] tacticalCardKeysToSelect { get; init; } = [];

    public int piggyBankStack { get; init; }
    public bool isReviveCp { get; init; }
    public bool isReviveMp { get; init; }
    public bool isFreeSpawn { get; init; }
    public int freeSpawnRemainCount { get; init; }

    /// <summary>Missing from the files of earlier builds, after which the wave that was arriving sends nothing more.</summary>
    [JsonProperty(Required = Required.Default)]
    public SavedSpawning? spawningInfo { get; init; }

    /// <summary>
    /// One for each wave. Missing from the files of earlier builds, and of the battles resumed from one: their resume draws the waves anew.
    /// </summary>
    [JsonProperty(Required = Required.Default)]
    public SavedWave[]? waveInfos { get; init; }

    /// <summary>
    /// True once the battle is won and false once it is lost, for a close before its result reached the server: the next start reports
    /// it rather than offer it. Left out while it is fought, and missing from the files of earlier builds.
    /// </summary>
    [JsonProperty(Required = Required.Default)]
    public bool? isWon { get; init; }

    /// <summary>The damage of each kind of guardian, for the meter and the result. Missing from the files of earlier builds.</summary>
    [JsonProperty(Required = Required.Default)]
    public SavedDamage[]? damageInfos { get; init; }

    /// <summary>Gives null for a document of another version, and throws for one that is damaged.</summary>
    /// <exception cref="JsonException">The document is damaged.</exception>
    /// <exception cref="InvalidCastException">An entry holds a value of another kind.</exception>
    /// <exception cref="InvalidDataException">The bytes are no document: the reader met what it has no name for.</exception>
    public static BattleSave? FromBson(byte[] bson)
    {
        try
        {
            using var reader = new BsonDataReader(new MemoryStream(bson));
            var document = JObject.Load(reader);
            return (int?)document[nameof(version)] == _currentVersion ? document.ToObject<BattleSave>(_serializer) : null;
        }
        catch (Exception exception) when (exception is ArgumentException or EndOfStreamException or FormatException or OverflowException)
        {
            throw new InvalidDataException("The battle's document is damaged.", exception);
        }
    }

    public byte[] ToBson()
    {
        var stream = new MemoryStream();
        using (var writer = new BsonDataWriter(stream))
        {
            _serializer.Serialize(writer, this);
        }

        return stream.ToArray();
    }
}
