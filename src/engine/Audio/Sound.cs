using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Audio;

/// <summary>Plays the loaded sound groups by name.</summary>
public static class Sound
{
    private static readonly Dictionary<string, SoundGroup> s_groups = [];

    public static IReadOnlyCollection<SoundGroup> Groups => s_groups.Values;

    public static void Add(SoundGroup group) => s_groups[group.Name] = group;

    public static void Remove(SoundGroup group)
    {
        Mixer.Stop(group);
        s_groups.Remove(group.Name);
    }

    public static void Play(string name)
    {
        if (s_groups.TryGetValue(name, out SoundGroup? group))
        {
            group.Play();
        }
        else
        {
            Log.Warning($"The sound '{name}' is not loaded.");
        }
    }

    public static void StopBus(string bus)
    {
        foreach (SoundGroup group in s_groups.Values)
        {
            if (group.Bus == bus)
            {
                Mixer.Stop(group);
            }
        }
    }
}
