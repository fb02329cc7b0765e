using System.Text.Json;
using System.Text.Json.Serialization;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Audio;

/// <summary>Keeps the sounds and playlists of some recipe files loaded for as long as it exists.</summary>
public sealed class SoundBank : Component
{
    private const string InstrumentsAddress = "sounds/instruments.json";

    private static readonly JsonSerializerOptions s_format = new(JsonSerializerOptions.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    // Banks come and go with every scene; their clips are made once.
    private static readonly Dictionary<string, Task<SoundClip>> s_clips = [];

    private readonly List<SoundGroup> _groups = [];

    /// <summary>The addresses of the recipe files.</summary>
    public string[] Files { get; set; } = [];

    protected override void OnCreate()
    {
        Dictionary<string, Instrument> instruments = Read<Instrument>(InstrumentsAddress);
        foreach ((string name, Recipe recipe) in Files.SelectMany(Read<Recipe>))
        {
            if (!s_clips.TryGetValue(name, out Task<SoundClip>? clip))
            {
                s_clips[name] = clip = Task.Run(() => recipe.Render(instruments));
            }

            var group = new SoundGroup(name, clip) { Bus = recipe.Bus, MostCopies = recipe.Loop ? 1 : recipe.Copies };
            if (recipe.IsMusic)
            {
                Music.Add(group);
            }
            else
            {
                Sound.Add(group);
                _groups.Add(group);
            }
        }
    }

    protected override void OnDestroy() => _groups.ForEach(Sound.Remove);

    private static Dictionary<string, T> Read<T>(string address) =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(AssetStore.ReadBytes(address) ?? throw new FileNotFoundException(address), s_format) ?? [];
}
