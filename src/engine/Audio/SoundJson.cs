using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmoria.Engine.Audio;

/// <summary>
/// The form of the recipe and instrument files, made when the engine is compiled: the first bank of a run would otherwise build the
/// serializer's converters by reflection, and compile them, in the frame that loads it, as the title plays.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(Dictionary<string, Recipe>))]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
internal sealed partial class SoundJson : JsonSerializerContext;
