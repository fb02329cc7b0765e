using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Audio;

/// <summary>Plays the loaded sound groups by name.</summary>
public static class Sound
{
    // Two banks may hold the same name for a moment; the newer one is heard.
    private static readonly List<SoundGroup> s_groups = [];

    public static IReadOnlyCollection<SoundGroup> Groups => s_groups;

    public static void Add(SoundGroup group) => s_groups.Insert(0, group);

    public static void Remove(SoundGroup group)
    {
        Mixer.Stop(group);
        s_groups.Remove(group);
    }

    public static void Play(string name)
    {
        foreach (SoundGroup group in s_groups)
        {
            if (group.Name == name)
            {
                group.TryPlay();
                return;
            }
        }

        // Between two scenes no bank is loaded, and a click there is simply silent.
        if (s_groups.Count > 0)
        {
            Log.Error($"The sound '{name}' is not loaded.");
        }
    }

    public static void StopBus(string bus)
    {
        foreach (SoundGroup group in s_groups)
        {
            if (group.Bus == bus)
            {
                Mixer.Stop(group);
            }
        }
    }
}
