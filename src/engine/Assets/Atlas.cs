/*
 * Builds a table of sprite variants from one JSON object in three passes: sprites under the listed
 * folders, crops of the listed rigs, then the single entries under "sprites". The passes share the
 * local Add, which writes by name, so a later pass replaces what an earlier one stored.
 * ReadVariant serves entries that are objects and may recolour the SVG text first.
 */
using System.Text.Json.Nodes;
using Velmoria.Engine.Drawing;

namespace Velmoria.Engine.Assets;

/// <summary>Reads an atlas: the names and native sizes under which code asks for sprites.</summary>
internal static class Atlas
{
    public static Dictionary<string, Sprite> Read(JsonNode json)
    {
        json.AllowOnly(["folder", "rigs", "crop", "sprites", "size", "grey"]);
        Dictionary<string, Sprite> sprites = [];
        void Add(string name, Sprite? source, JsonNode? entry = null)
        {
            if (source is not null)
            {
                // The entry's own value comes before the atlas-wide one, so an entry with grey
                // false keeps its colours in an atlas with grey true.
                bool isGrey = (bool?)(entry?["grey"] ?? json["grey"]) ?? false;
                sprites[name] = (isGrey ? source.Grey : source).Variant(name, (float?)(entry?["size"] ?? json["size"]));
            }
        }

        foreach (string folder in json["folder"].Items().Select(item => $"{item}/"))
        {
            foreach (string name in AssetStore.SpriteNames.Where(name => name.StartsWith(folder, StringComparison.Ordinal)))
            {
                // Folder "ui" gives the prefix "ui/", so "ui/gold/coin" is stored as "gold/coin".
                Add(name[folder.Length..], AssetStore.GetSprite(name));
            }
        }

        string crop = (string?)json["crop"] ?? "icon";
        foreach (string rig in json["rigs"].Items().SelectMany(label => AssetStore.RigNamesOf((string)label!)))
        {
            Add(rig, AssetStore.GetRig(rig)?.HasCrop(crop) == true ? AssetStore.GetSprite($"{rig}#{crop}") : null);
        }

        foreach ((string name, JsonNode entry) in json["sprites"].Entries())
        {
            Add(name, entry.IsText() ? AssetStore.GetSprite((string)entry!) : ReadVariant(entry), entry as JsonObject);
        }

        return sprites;
    }

    private static Sprite? ReadVariant(JsonNode entry)
    {
        entry.AllowOnly(["from", "size", "grey", "colors"]);
        string from = (string?)entry["from"] ?? "";
        if (entry["colors"] is null || AssetStore.ReadSprite(from) is not { } svg)
        {
            return AssetStore.GetSprite(from);
        }

        // A loop, not a fold: the sequence operators over these pairs would be compiled in the frame that reads the first atlas.
        foreach ((string key, JsonNode swap) in entry["colors"].Entries())
        {
            // Each swap works on the outcome of the one before: red to blue, then blue to green,
            // leaves both green.
            svg = svg.Replace(key, (string?)swap, StringComparison.OrdinalIgnoreCase);
        }

        return Sprite.FromSvg(from, svg);
    }
}
