/*
 * Sorts files into one dictionary per kind, going by the address "label/kind/rest". Sprites, rigs
 * and clip sets are noted by path alone, while atlas and template files are parsed at once, as
 * their names stand inside them.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Assets;

/// <summary>Where each name is to be found. Built-in files have the label "".</summary>
internal sealed partial class AssetIndex
{
    public AssetIndex(Dictionary<string, string> builtIn, Dictionary<string, string> downloaded)
    {
        // Built-in paths have no label, so a slash in front makes "sprites/ui/star.svg" split into
        // "", "sprites" and "ui/star.svg", in step with downloaded addresses.
        foreach ((string address, string path) in builtIn.Select(file => ("/" + file.Key, file.Value)).Concat(downloaded.Select(file => (file.Key, file.Value))))
        {
            try
            {
                Add(address.Split('/', 3), path);
            }
            catch (Exception exception) when (JsonContent.IsContentFault(exception))
            {
                // A content fault costs the rest of this one file; entries added before it stay,
                // and the next file is read.
                Log.Error($"The file '{address}' cannot be used: {exception.Message}");
            }
        }
    }

    public Dictionary<string, string> Sprites { get; } = [];

    public Dictionary<string, (string Label, string Path)> Rigs { get; } = [];

    public Dictionary<string, string> ClipSets { get; } = [];

    public Dictionary<string, JsonNode> Atlases { get; } = [];

    public Dictionary<string, (string Label, JsonObject Source)> Templates { get; } = [];

    [GeneratedRegex(@"\{(.*)\}")]
    private static partial Regex WordList();

    private static IEnumerable<(string Key, JsonNode Value)> ReadEntries(string path) => JsonContent.Parse(File.ReadAllText(path)).Entries();

    private void Add(string[] address, string path)
    {
        // An address of fewer than three parts, or of another kind, is passed over without a word.
        switch (address)
        {
            case [_, "sprites", var file]:
                // Sprites keep their folder in the name, "ui/star", while rigs and clip sets go by
                // the bare file name, so theirs must differ across folders too.
                Sprites.Add(Path.ChangeExtension(file, null), path);
                break;
            case [var label, "rigs", var file]:
                Rigs.Add(Path.GetFileNameWithoutExtension(file), (label, path));
                break;
            case [_, "clips", var file]:
                ClipSets.Add(Path.GetFileNameWithoutExtension(file), path);
                break;
            case [_, "atlases", _]:
                ReadEntries(path).ToList().ForEach(atlas => Atlases.Add(atlas.Key, atlas.Value));
                break;
            case [var label, "templates", _]:
                ReadEntries(path).ToList().ForEach(template => AddTemplates(label, template.Key, template.Value));
                break;
        }
    }

    /// <summary>"Boss{A,B}" stands for one template a word, each of which knows its name and its word.</summary>
    private void AddTemplates(string label, string key, JsonNode json)
    {
        // "Boss{A,B}" gives BossA with "$1" set to "A", then BossB with "B". A key without braces
        // matches nothing, which leaves one empty word, and so one template under the key itself.
        foreach (string word in WordList().Match(key).Groups[1].Value.Split(',', StringSplitOptions.TrimEntries))
        {
            string name = WordList().Replace(key, word);
            // Each word needs a copy of its own, as the names written below differ.
            var source = (JsonObject)json.DeepClone();
            if (name[0] != '@')
            {
                (source["$name"], source["$1"]) = (name, word);
            }

            Templates.Add(name, (label, source));
        }
    }
}
