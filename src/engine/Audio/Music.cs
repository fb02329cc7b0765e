using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.Audio;

/// <summary>Plays one playlist at a time. What is heard is the player's <see cref="MasterVolume"/> times the fade.</summary>
public static class Music
{
    private static readonly Dictionary<string, SoundGroup> s_playlists = [];
    private static SoundGroup? s_current;
    private static bool s_hasStarted;
    private static float s_fade = 1;
    private static float s_fadeGoal = 1;
    private static float s_fadePerSecond;

    public static float MasterVolume { get; set; } = 1;

    public static void Add(SoundGroup playlist) => s_playlists[playlist.Name] = playlist;

    public static void Play(string playlist)
    {
        StopAll();
        s_hasStarted = false;
        if (!s_playlists.TryGetValue(playlist, out s_current))
        {
            Log.Error($"The playlist '{playlist}' is not loaded.");
        }
    }

    public static void StopAll()
    {
        if (s_current is not null)
        {
            Mixer.Stop(s_current);
            s_current = null;
        }
    }

    /// <summary>Not a tween, because it has to go on through a scene change.</summary>
    public static void FadeTo(float volume, float seconds)
    {
        s_fadeGoal = volume;
        s_fade = seconds > 0 ? s_fade : volume;
        s_fadePerSecond = seconds > 0 ? Math.Abs(volume - s_fade) / seconds : 0;
    }

    /// <summary>The host calls this once a frame.</summary>
    public static void Step()
    {
        float step = s_fadePerSecond * Time.UnscaledDelta;
        s_fade += Math.Clamp(s_fadeGoal - s_fade, -step, step);
        s_current?.Volume = MasterVolume * s_fade;
        s_hasStarted = s_hasStarted || (s_current?.TryPlay() ?? false);
    }
}
