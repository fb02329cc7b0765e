using System.Text.Json.Serialization;

namespace Velmoria.Engine.Storage;

/// <summary>
/// The preferences file's form, made when the engine is compiled: the first write of a run would otherwise build the serializer's
/// whole table of converters by reflection, and compile them, in the frame that changed a value.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
