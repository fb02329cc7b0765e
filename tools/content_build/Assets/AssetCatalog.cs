/*
 * Lists the files of the builtin folder and of each folder directly under download, then answers
 * which names they declare. The constructor does the reading: AddFiles fills _files, and only then
 * are the template keys expanded into _templates, on which Templates and RigOf rest. Later queries
 * filter these two collections and go back to disk only for the text of rigs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmoria.ContentBuild.Assets;

/// <summary>The names that the assets of a content folder declare (see docs/assets.md), without loading any of them.</summary>
public sealed partial class AssetCatalog
{
    /// <summary>
    /// Ends the walk in RigOf even where templates extend each other in a ring.
    /// </summary>
    private const int MaxExtendsDepth = 16;

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly List<AssetFile> _files = [];
    /// <summary>
    /// Keyed by the expanded name alone, so a name that two files declare belongs to the one read
    /// last. Word is the one taken from the braces, kept for $1 in RigOf.
    /// </summary>
    private readonly Dictionary<string, (string Label, string Word, JsonNode? Body)> _templates = [];

    public AssetCatalog(string contentFolder, Problems problems)
    {
        AddFiles(Path.Combine(contentFolder, "builtin"), "", problems);
        foreach (string folder in Directory.GetDirectories(contentFolder, "download").SelectMany(Directory.GetDirectories))
        {
            AddFiles(folder, Path.GetFileName(folder), problems);
        }

        foreach (AssetFile file in In("templates"))
        {
            foreach ((string key, JsonNode? body) in file.Entries)
            {
                Match list = WordList().Match(key);
                // A key Orb_{Red, Blue} is stored as Orb_Red and Orb_Blue. A key without braces
                // still takes one turn, with an empty word, and is stored as it stands.
                foreach (string word in list.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries))
                {
                    _templates[list.Success ? key.Replace(list.Value, word) : key] = (file.Label, word, body);
                }
            }
        }
    }

    public HashSet<string> Templates(string label) => [.. _templates.Where(entry => entry.Value.Label == label).Select(entry => entry.Key)];

    /// <summary>The sprites of an atlas: its folders, its cuts from rigs and its own entries.</summary>
    public HashSet<string> Sprites(string atlasName)
    {
        if (In("atlases").Select(file => file.Entries[atlasName]).FirstOrDefault(entry => entry is not null) is not JsonObject atlas)
        {
            return [];
        }

        string[] folders = atlas["folder"] is JsonArray several ? [.. several.Select(folder => $"{folder}")] : [$"{atlas["folder"]}"];
        // A sprite file must lie right in one of the folders, as its whole address is compared.
        // For rigs the label is tested first, because Text reads the file from disk at each use.
        return
        [
            .. In("sprites").Where(file => folders.Any(folder => file.Address == $"sprites/{folder}/{file.Name}.svg")).Select(file => file.Name),
            .. In("rigs").Where(file => file.Label == (string?)atlas["rigs"] && file.Text.Contains($"data-crop-{atlas["crop"]}="))
                .Select(file => file.Name),
            .. (atlas["sprites"] as JsonObject ?? []).Select(entry => entry.Key),
        ];
    }

    /// <summary>The clips of the rig that a template shows.</summary>
    public HashSet<string> Clips(string template)
    {
        string rig = RigOf(template);
        IEnumerable<string> sets = In("rigs").Where(file => file.Name == rig)
            .SelectMany(file => ClipSets().Match(file.Text).Groups[1].Value.Split(' '));
        // Besides the sets in its data-clips, a rig has the clips file of its own name.
        // IntersectBy yields one file for each name, the first in _files.
        return [.. In("clips").IntersectBy(sets.Append(rig), file => file.Name).SelectMany(file => file.Entries.Select(clip => clip.Key))];
    }

    /// <summary>The names of the files of a label.</summary>
    public HashSet<string> Files(string label) => [.. _files.Where(file => file.Label == label).Select(file => file.Name)];

    /// <summary>Every key, at any depth, of the JSON files whose label starts so.</summary>
    public HashSet<string> Keys(string labelStart) =>
        [.. _files.Where(file => file.Label.StartsWith(labelStart, StringComparison.Ordinal)).SelectMany(file => KeysOf(file.Entries))];

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex WordList();

    [GeneratedRegex("data-clips=\"([^\"]*)\"")]
    private static partial Regex ClipSets();

    private static IEnumerable<string> KeysOf(JsonNode? node) =>
        (node as JsonObject ?? []).SelectMany(entry => KeysOf(entry.Value).Prepend(entry.Key));

    private IEnumerable<AssetFile> In(string folder) => _files.Where(file => file.Address.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>
    /// Walks up the extends chain to the nearest $rig, but fills it in with the name and word of
    /// the template asked for: if Orb_Red inherits the $rig Body_$1, its rig is Body_Red. Where no
    /// $rig is found, the template's own name serves.
    /// </summary>
    private string RigOf(string template)
    {
        (_, string? word, JsonNode? body) = _templates.GetValueOrDefault(template);
        for (int depth = 0; depth < MaxExtendsDepth && body is not null && body["$rig"] is null; depth++)
        {
            body = _templates.GetValueOrDefault($"{body["extends"]}").Body;
        }

        return ((string?)body?["$rig"] ?? template).Replace("$name", template).Replace("$1", word);
    }

    private void AddFiles(string folder, string label, Problems problems)
    {
        foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            try
            {
                // Other kinds of file, and JSON that is no object, are listed without entries, so
                // that they can still be found by name.
                JsonNode? json = Path.GetExtension(path) == ".json" ? JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) : null;
                _files.Add(new AssetFile(path, label, Path.GetRelativePath(folder, path).Replace('\\', '/'), json as JsonObject ?? []));
            }
            catch (JsonException error)
            {
                // The reader counts lines and bytes from 0, the report from 1. The file stays out
                // of _files, so cells that name something in it may be reported as well.
                problems.Add(new Origin(path, (int)(error.LineNumber ?? 0) + 1), $"{error.BytePositionInLine + 1}", error.Message);
            }
        }
    }

    private sealed record AssetFile(string FullPath, string Label, string Address, JsonObject Entries)
    {
        public string Name => Path.GetFileNameWithoutExtension(FullPath);

        public string Text => File.ReadAllText(FullPath);
    }
}
