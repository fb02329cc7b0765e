namespace Velmoria.Engine.Audio;

/// <summary>How one note sounds. Times are in seconds.</summary>
// Set, not init: the reader made at compile time would pass every init-only value to the object it makes, as 0 where a file leaves it out.
internal sealed record Instrument
{
    public Wave Wave { get; set; }

    public float Attack { get; set; } = 0.004f;

    /// <summary>The time in which the note falls to about a third; 0 holds it.</summary>
    public float Decay { get; set; }

    /// <summary>How long it rings on after its written end.</summary>
    public float Release { get; set; } = 0.05f;

    /// <summary>Semitones by which the pitch glides over the note.</summary>
    public float Slide { get; set; }

    /// <summary>Semitones above the pitch at which the note begins, before it falls home at once: the thump of a drum.</summary>
    public float Punch { get; set; }

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>Where the low-pass filter closes, as a multiple of the pitch. It is what gives noise a pitch.</summary>
    public float Brightness { get; set; } = 8;

    /// <summary>Adds one note to the mix; what runs over the end wraps round to the start, which closes a loop without a seam.</summary>
    public void Play(float[] mix, float start, float length, float pitch, float volume)
    {
        const float Tick = 1f / Mixer.SampleRate;
        var noise = new Random((int)(start * 1000));
        int first = (int)(start * Mixer.SampleRate);
        float total = length + Release;
        float phase = 0, once = 0, twice = 0;
        for (int i = 0; i * Tick < total; i++)
        {
            float time = i * Tick;
            float bend = (Slide * time / total) + (Punch * MathF.Exp(-time * 45)) + (Vibrato * float.SinPi(time * 12));
            float frequency = 440 * float.Exp2((pitch + bend - 69) / 12);
            phase = (phase + (frequency * Tick)) % 2;

            float openness = Math.Min(float.Tau * frequency * Brightness * Tick, 0.85f);
            once += (Sample(phase, time, noise) - once) * openness;
            twice += (once - twice) * openness;

            float fade = Math.Min((total - time) / Release, 1);
            float level = Math.Min(time / Attack, 1) * (Decay > 0 ? MathF.Exp(-time / Decay) : 1) * fade * fade;
            mix[(first + i) % mix.Length] += twice * level * volume;
        }
    }

    // The phase counts turns up to 2, so that the bell's overtone of three and a half turns is whole when it wraps.
    private float Sample(float phase, float time, Random noise) => Wave switch
    {
        Wave.Triangle => (4 * Math.Abs(((phase + 0.75f) % 1) - 0.5f)) - 1,
        Wave.Square => phase % 1 < 0.5f ? 0.6f : -0.6f,
        Wave.Saw => ((phase + 0.5f) % 1 * 1.6f) - 0.8f,
        Wave.Noise => (noise.NextSingle() * 4) - 2,
        Wave.Bell => float.SinPi((2 * phase) + (0.45f * MathF.Exp(-time * 9) * float.SinPi(7 * phase))),
        _ => float.SinPi(2 * phase),
    };
}
