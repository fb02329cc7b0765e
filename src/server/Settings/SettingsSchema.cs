using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Schema;

namespace Velmoria.Server.Settings;

/// <summary>
/// The JSON schema of settings.json, made from the settings' types and the checks declared beside them, so that an editor completes
/// and checks the file as the start does. The build carries it as settings.schema.json, which a test holds to what the types give.
/// </summary>
public static class SettingsSchema
{
    public const string FileName = "settings.schema.json";

    public static string Generate()
    {
        var exporter = new JsonSchemaExporterOptions { TreatNullObliviousAsNonNullable = true, TransformSchemaNode = Describe };
        var schema = (JsonObject)JsonSchemaExporter.GetJsonSchemaAsNode(SettingsJson.Default.Options, typeof(ServerSettings), exporter);
        var root = new JsonObject { ["$schema"] = "https://json-schema.org/draft/2020-12/schema", ["title"] = "Velmoria server settings" };
        foreach (var (name, node) in schema.ToList())
        {
            schema.Remove(name);
            root[name] = node;
        }

        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }) + "\n";
    }

    /// <summary>The schema as this build carries it.</summary>
    public static byte[] Carried()
    {
        using var resource = typeof(SettingsSchema).Assembly.GetManifestResourceStream(FileName)!;
        var bytes = new byte[resource.Length];
        resource.ReadExactly(bytes);
        return bytes;
    }

    private static JsonNode Describe(JsonSchemaExporterContext context, JsonNode node)
    {
        if (node is not JsonObject schema)
        {
            return node;
        }

        var member = context.PropertyInfo?.AttributeProvider as MemberInfo;
        if ((member?.GetCustomAttribute<DescriptionAttribute>() ?? context.TypeInfo.Type.GetCustomAttribute<DescriptionAttribute>()) is { } about
            && !schema.ContainsKey("description"))
        {
            schema["description"] = about.Description;
        }

        // Bounds of numbers only: a range may also be of dates, which a schema does not bound.
        if (member?.GetCustomAttribute<RangeAttribute>() is { } range && IsNumber(range.Minimum) && IsNumber(range.Maximum))
        {
            schema["minimum"] = JsonNode.Parse(SettingsWords.Bound(range.Minimum));
            schema["maximum"] = JsonNode.Parse(SettingsWords.Bound(range.Maximum));
        }

        // A dictionary keyed by an enumeration takes only its members' names.
        if (SettingsWords.DictionaryTypes(context.TypeInfo.Type) is ({ IsEnum: true } key, _))
        {
            schema["propertyNames"] = new JsonObject { ["enum"] = new JsonArray([.. Enum.GetNames(key).Select(name => (JsonNode)name)]) };
        }

        return schema;
    }

    private static bool IsNumber(object bound) =>
        double.TryParse(SettingsWords.Bound(bound), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out _);
}
