using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Scenes;

namespace Velmoria.Engine.Audio;

/// <summary>Keeps the sounds and playlists of some recipe files loaded for as long as it exists.</summary>
public sealed class SoundBank : Component
{
    private const string InstrumentsAddress = "sounds/instruments.json";

    // Banks come and go with every scene; their clips are made once.
    private static readonly Dictionary<string, Task<SoundClip>> s_clips = [];

    private readonly List<SoundGroup> _groups = [];

    /// <summary>
    /// Reads the instruments once on a worker, and drops them, so that the first bank, which the title loads on the main thread, finds
    /// the reader's types loaded and its code compiled. Call it as early as possible.
    /// </summary>
    public static void PrimeInBackground() =>
        Task.Run(static () => Log.Guard(static () => Read(InstrumentsAddress, SoundJson.Default.DictionaryStringInstrument)));

    /// <summary>The addresses of the recipe files.</summary>
    public string[] Files { get; set; } = [];

    protected override void OnCreate()
    {
        // Plain loops: the sequence operators over the files' pairs would be compiled as the first bank loads.
        Dictionary<string, Instrument> instruments = Read(InstrumentsAddress, SoundJson.Default.DictionaryStringInstrument);
        foreach (string file in Files)
        {
            foreach ((string name, Recipe recipe) in Read(file, SoundJson.Default.DictionaryStringRecipe))
            {
                Add(name, recipe, instruments);
            }
        }
    }

    protected override void OnDestroy() => _groups.ForEach(Sound.Remove);

    private static Dictionary<string, T> Read<T>(string address, JsonTypeInfo<Dictionary<string, T>> form) =>
        JsonSerializer.Deserialize(AssetStore.ReadBytes(address) ?? throw new FileNotFoundException(address), form) ?? [];

    private void Add(string name, Recipe recipe, Dictionary<string, Instrument> instruments)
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
