using System.Text.Json.Nodes;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Rigs;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Assets;

/// <summary>Every asset, built in or downloaded, by its name. Each is made on first use and kept; a missing or broken one is a logged error.</summary>
public static class AssetStore
{
    private static readonly Dictionary<string, string> s_builtIn = ListFolder(Path.Combine(AppContext.BaseDirectory, "content", "builtin"));
    private static readonly Dictionary<(string Kind, string Name), object?> s_made = [];
    private static Dictionary<string, string> s_downloaded = [];
    private static AssetIndex s_index = new(s_builtIn, s_downloaded);

    public static IEnumerable<string> SpriteNames => s_index.Sprites.Keys;

    public static IEnumerable<string> RigNames => s_index.Rigs.Keys;

    public static IEnumerable<string> ClipSetNames => s_index.ClipSets.Keys;

    public static IEnumerable<string> AtlasNames => s_index.Atlases.Keys;

    internal static RigAsset EmptyRig { get; } = new("", null);

    /// <summary>Puts these files, each a path by its address, in the place of the downloaded content.</summary>
    public static void MountDownloads(Dictionary<string, string> files)
    {
        if (files.Count != s_downloaded.Count || files.Except(s_downloaded).Any())
        {
            (s_downloaded, s_index) = (files, new AssetIndex(s_builtIn, files));
            s_made.Clear();
            AssetWarmer.Restart();
        }
    }

    /// <summary>Takes the downloadable content straight from its folder, for tools that have no server.</summary>
    public static void MountDownloads(string folder) => MountDownloads(ListFolder(folder));

    /// <summary>The downloaded files of a label, which is their top folder.</summary>
    public static IEnumerable<string> Addresses(string label) =>
        s_downloaded.Keys.Where(address => address.StartsWith(label + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadBytes(string address) => FindFile(address) is { } path ? File.ReadAllBytes(path) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string address) => FindFile(address) is { } path ? File.ReadAllText(path) : null;

    /// <summary>"group/name", or "Rig#part" for a cut from a rig.</summary>
    public static Sprite? GetSprite(string name) => Make("sprite", name, static name => name.Split('#') is [var rig, var part]
        ? GetRig(rig)?.Cut(part)
        : ReadSprite(name) is { } svg ? Sprite.FromSvg(name, svg) : null);

    public static IReadOnlyDictionary<string, Sprite>? GetAtlas(string name) =>
        Make("atlas", name, static name => s_index.Atlases.TryGetValue(name, out JsonNode? json) ? Atlas.Read(json) : null);

    /// <summary>The templates of a label; "" gives the built-in ones.</summary>
    public static IEnumerable<string> TemplateNames(string label) =>
        s_index.Templates.Where(template => template.Value.Label == label && template.Key[0] != '@').Select(template => template.Key);

    public static bool HasTemplate(string name) => s_index.Templates.ContainsKey(name);

    public static Template? GetTemplate(string name) =>
        Make("template", name, static name => FindTemplateSource(name) is { } json ? DataTemplate.Read(name, json) : null);

    internal static IEnumerable<string> RigNamesOf(string label) => s_index.Rigs.Where(rig => rig.Value.Label == label).Select(rig => rig.Key);

    internal static RigAsset? GetRig(string name) => Make("rig", name, static name => s_index.Rigs.TryGetValue(name, out (string Label, string Path) file)
        ? new RigAsset(name, new SvgSource(name, File.ReadAllText(file.Path)))
        : HasClipSet(name) ? new RigAsset(name, null) : null);

    internal static bool HasClipSet(string name) => s_index.ClipSets.ContainsKey(name);

    internal static JsonObject GetClipSet(string name) =>
        Make("clip set", name, static name => s_index.ClipSets.TryGetValue(name, out string? path) ? JsonContent.Parse(File.ReadAllText(path)) : null) ?? [];

    internal static string? ReadSprite(string name) => s_index.Sprites.TryGetValue(name, out string? path) ? File.ReadAllText(path) : null;

    internal static JsonObject? FindTemplateSource(string name) => s_index.Templates.GetValueOrDefault(name).Source;

    private static string? FindFile(string address) => s_builtIn.GetValueOrDefault(address) ?? s_downloaded.GetValueOrDefault(address);

    private static Dictionary<string, string> ListFolder(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));

    private static T? Make<T>(string kind, string name, Func<string, T?> make)
        where T : class
    {
        if (!s_made.TryGetValue((kind, name), out object? asset))
        {
            // Entered first, so that an asset which refers to itself finds nothing instead of going round for ever.
            s_made[(kind, name)] = null;
            try
            {
                s_made[(kind, name)] = asset = make(name) ?? throw new FileNotFoundException("there is none of that name");
            }
            catch (Exception exception) when (JsonContent.IsContentFault(exception))
            {
                Log.Error($"The {kind} '{name}' cannot be used: {exception.Message}");
            }
        }

        return (T?)asset;
    }
}
