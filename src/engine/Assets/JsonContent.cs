using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml;

namespace Velmoria.Engine.Assets;

/// <summary>What the hand-written JSON formats have in common.</summary>
internal static class JsonContent
{
    /// <summary>A longer chain of "extends" is taken for a circle.</summary>
    public const int DeepestExtension = 16;

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: Lenient) as JsonObject ?? throw new FormatException("the file must hold one object");

    /// <summary>What reading a missing or badly written asset throws.</summary>
    public static bool IsContentFault(Exception exception) =>
        exception is IOException or FormatException or JsonException or XmlException or InvalidOperationException or ArgumentException;

    /// <summary>A copy of <paramref name="basis"/> with <paramref name="changes"/> laid over it, objects key by key.</summary>
    public static JsonObject Merge(JsonObject basis, JsonObject changes)
    {
        var merged = (JsonObject)basis.DeepClone();
        foreach ((string key, JsonNode? value) in changes)
        {
            merged[key] = value is JsonObject inner && merged[key] is JsonObject old ? Merge(old, inner) : value?.DeepClone();
        }

        return merged;
    }

    /// <summary>The keys of an object that have a value.</summary>
    public static IEnumerable<(string Key, JsonNode Value)> Entries(this JsonNode? json)
    {
        foreach ((string key, JsonNode? value) in json?.AsObject() ?? [])
        {
            if (value is not null)
            {
                yield return (key, value);
            }
        }
    }

    /// <summary>The items of a list; a single value counts as a list of one, and nothing as an empty one.</summary>
    public static IEnumerable<JsonNode> Items(this JsonNode? json) => json switch
    {
        null => [],
        JsonArray list => list.OfType<JsonNode>(),
        _ => [json],
    };

    public static bool IsText(this JsonNode? json) => json?.GetValueKind() == JsonValueKind.String;

    /// <summary>Two numbers; a single one stands for both.</summary>
    /// <remarks>Read by hand: the sequence operators over floats would be compiled in the frame that reads the first pair.</remarks>
    public static Vector2 ToPair(this JsonNode json)
    {
        JsonNode[] items = [.. json.Items()];
        return items switch
        {
            [var both] => new((float)both),
            [var x, var y] => new((float)x, (float)y),
            _ => throw new FormatException($"{json.GetPath()} needs one number or two"),
        };
    }

    /// <summary>Turns a misspelt key into an error, since it would otherwise do nothing.</summary>
    public static void AllowOnly(this JsonNode json, IReadOnlyCollection<string> keys)
    {
        foreach ((string key, _) in json.Entries())
        {
            if (!keys.Contains(key))
            {
                throw new FormatException($"unknown key \"{key}\" in {json.GetPath()}");
            }
        }
    }
}
