/*
 * Flattens a template source into the plain tree that DataTemplate builds from. Resolve merges the
 * "extends" chain, opens a scope over the merged object, whose keys starting with '$' are the
 * parameters, and fills the other values from it. Children are resolved with that scope as their
 * outer one, so lookups run from the innermost node outwards. A value that is wholly "$name" takes
 * the parameter's JSON of any kind, while "${name}" is put in as text.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmoria.Engine.Assets;

/// <summary>Works "extends" and the parameters out of a data template, leaving a plain tree of nodes.</summary>
internal sealed partial class TemplateScope(JsonObject node, TemplateScope? outer)
{
    public static JsonObject Resolve(JsonObject source, TemplateScope? outer = null, int depth = 0)
    {
        // Nesting and extending share one count, which also stops a template that holds itself
        // among its children. A child at depth 10 has room for six more links of "extends".
        JsonObject merged = Extend(source, depth);
        var scope = new TemplateScope(merged, outer);
        JsonObject plain = [];
        // Entries skips nulls, so a template can drop a key of its basis by setting it to null.
        foreach ((string key, JsonNode value) in merged.Entries().Where(entry => entry.Key is not ("extends" or ['$', ..])))
        {
            plain[key] = key == "children"
                ? new JsonObject(value.Entries().Select(child => KeyValuePair.Create(child.Key, (JsonNode?)Resolve(child.Value.AsObject(), scope, depth + 1))))
                : scope.Fill(value, null, 0);
        }

        return plain;
    }

    private static JsonObject Extend(JsonObject source, int depth)
    {
        string? basis = (string?)source["extends"];
        return depth > JsonContent.DeepestExtension ? throw new FormatException($"{basis} contains itself")
            : basis is null ? source
            : JsonContent.Merge(Extend(AssetStore.FindTemplateSource(basis) ?? throw new FormatException($"{basis} is no template"), depth + 1), source);
    }

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Placeholder();

    /// <param name="defining">The parameter whose value this is; its own name in it means the one further out.</param>
    private JsonNode? Fill(JsonNode? value, string? defining, int depth) => value switch
    {
        JsonObject map => new JsonObject(map.Select(entry => KeyValuePair.Create(entry.Key, Fill(entry.Value, defining, depth)))),
        JsonArray list => new JsonArray([.. list.Select(item => Fill(item, defining, depth))]),
        _ when !value.IsText() => value?.DeepClone(),
        _ when (string)value! is ['$', not '{', ..] name => LookUp(name, defining, depth),
        _ => Placeholder().Replace((string)value!, match => $"{LookUp("$" + match.Groups[1].Value, defining, depth)}"),
    };

    /// <summary>
    /// A child's "$size": "$size" takes the outer value, since the name equals the one being
    /// defined. Parameters that refer to each other raise the depth until no scope answers, which
    /// ends in the FormatException.
    /// </summary>
    private JsonNode? LookUp(string name, string? defining, int depth) =>
        depth < JsonContent.DeepestExtension && name != defining && node.TryGetPropertyValue(name, out JsonNode? value) ? Fill(value, name, depth + 1)
        : outer is not null ? outer.LookUp(name, null, depth + 1)
        : throw new FormatException($"the parameter {name} has no value");
}
