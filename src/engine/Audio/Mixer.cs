namespace Velmoria.Engine.Audio;

/// <summary>Adds up the playing clips into the one mono signal that the host sends to the sound device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the mix is bent towards 1 and never reaches it.</summary>
    private const float Knee = 0.7f;

    private static readonly Lock s_gate = new();
    private static readonly Voice[] s_voices = [.. Enumerable.Range(0, 32).Select(_ => new Voice())];

    /// <summary>Fills <paramref name="output"/> with the next samples. Safe to call from the sound device's thread.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        lock (s_gate)
        {
            foreach (Voice voice in s_voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref float sample in output)
        {
            if (Math.Abs(sample) - Knee is > 0 and float excess)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * excess / (excess + 1 - Knee)), sample);
            }
        }
    }

    /// <summary>Starts the clip, unless its owner has <paramref name="mostCopies"/> playing already or every voice is taken.</summary>
    internal static void Play(SoundClip clip, object owner, float volume, int mostCopies)
    {
        lock (s_gate)
        {
            Voice? free = null;
            foreach (Voice voice in s_voices)
            {
                free = voice.IsFree ? voice : free;
                mostCopies -= voice.Owner == owner ? 1 : 0;
            }

            if (mostCopies > 0)
            {
                free?.Start(clip, owner, volume);
            }
        }
    }

    internal static void SetVolume(object owner, float volume) => ForEachVoice(owner, volume, static (voice, value) => voice.Volume = value);

    internal static void Stop(object owner) => ForEachVoice(owner, 0, static (voice, _) => voice.Stop());

    private static void ForEachVoice(object owner, float value, Action<Voice, float> change)
    {
        lock (s_gate)
        {
            foreach (Voice voice in s_voices)
            {
                if (voice.Owner == owner)
                {
                    change(voice, value);
                }
            }
        }
    }
}
