using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zelk.Game;

/// <summary>The document of an interrupted battle. Its entries are the properties' names in camel case, in this order.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record BattleSave
{
    public const int _currentVersion = 1;

    private static readonly JsonSerializer _serializer = new()
    {
        ContractResolver = new CamelCasePropertyNamesContractResolver(),
        NullValueHandling = NullValueHandling.Ignore,
    };

    public int Version { get; init; } = _currentVersion;
    public string DeviceId { get; init; } = "";
    public string Uid { get; init; } = "";
    public int ContentType { get; init; }
    public int Cp { get; init; }
    public int NeedSpawnCp { get; init; }
    public int Mp { get; init; }
    public long TotalDamage { get; init; }
    public int TotalSpawnCount { get; init; }
    public int BossChangeRemainCount { get; init; }
    public string EnterCode { get; init; } = "";
    public int StageNum { get; init; }
    public double PlayerTime { get; init; }
    public int Wave { get; init; }
    public double RemainWaveTime { get; init; }
    public bool IsLastClearMode { get; init; }
    public double RemainLastClearModeTime { get; init; }

    /// <summary>Left out for the tower.</summary>
    [JsonProperty(Required = Required.Default)]
    public int? ClearGoldDropMonCount { get; init; }

    public int ClearMonsterCount { get; init; }
    public int ClearBossCount { get; init; }
    public SavedCharacter[] CharacterInfos { get; init; } = [];
    public SavedMonster[] MonsterInfos { get; init; } = [];
    public int[] CommanderSkillTableKeys { get; init; } = [];
    public SavedTacticalCard[] TacticalCardsInfos { get; init; } = [];

    /// <summary>0 where no card is on offer.</summary>
    public int[] TacticalCardKeysToSelect { get; init; } = [];

    public int PiggyBankStack { get; init; }
    public bool IsReviveCp { get; init; }
    public bool IsReviveMp { get; init; }
    public bool IsFreeSpawn { get; init; }
    public int FreeSpawnRemainCount { get; init; }

    /// <summary>Gives null for a document of another version, and throws for one that is damaged.</summary>
    public static BattleSave? FromBson(byte[] bson)
    {
        using var reader = new BsonDataReader(new MemoryStream(bson));
        var document = JObject.Load(reader);
        return (int?)document["version"] == _currentVersion ? document.ToObject<BattleSave>(_serializer) : null;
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
