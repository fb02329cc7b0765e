using System.Globalization;

namespace Velmoria.Engine.Audio;

/// <summary>A sound or a piece of music, written as lines of notes on one grid of steps.</summary>
// Set, not init: the reader made at compile time would pass every init-only value to the object it makes, as 0 where a file leaves it out.
internal sealed record Recipe
{
    private const string NoteNames = "C D EF G A B";

    /// <summary>The length of a step in seconds.</summary>
    public float Step { get; set; } = 0.05f;

    /// <summary>The peak to which the finished sound is scaled.</summary>
    public float Volume { get; set; } = 0.3f;

    public bool Loop { get; set; }

    public bool IsMusic { get; set; }

    public string? Bus { get; set; }

    public int Copies { get; set; } = 2;

    /// <summary>
    /// Each is "instrument volume: steps". A step is a note (C4, F#3), a chord (C4+E4), '-' to hold or '.' to rest;
    /// '|' is only for the eye. In a loop, the shorter lines repeat to the length of the longest.
    /// </summary>
    public string[] Lines { get; set; } = [];

    /// <exception cref="FormatException">A line names no known instrument, or holds something that is no note.</exception>
    public SoundClip Render(IReadOnlyDictionary<string, Instrument> instruments)
    {
        Line[] lines = [.. Lines.Select(line => Parse(line, instruments))];
        int stepCount = lines.Max(line => line.Steps.Length);
        float tail = Loop ? 0 : lines.Max(line => line.Instrument.Release) + 0.01f;
        float[] mix = new float[(int)(((stepCount * Step) + tail) * Mixer.SampleRate)];
        foreach (Line line in lines)
        {
            for (int offset = 0; offset < (Loop ? stepCount : 1); offset += line.Steps.Length)
            {
                Play(line, offset, mix);
            }
        }

        float gain = Volume / mix.Max(Math.Abs);
        foreach (ref float sample in mix.AsSpan())
        {
            sample *= gain;
        }

        return new SoundClip(mix, Loop);
    }

    private static Line Parse(string text, IReadOnlyDictionary<string, Instrument> instruments) =>
        text.Split([' ', ':', '|'], StringSplitOptions.RemoveEmptyEntries) is [var name, var volume, .. var steps]
        && instruments.TryGetValue(name, out Instrument? instrument)
            ? new Line(instrument, float.Parse(volume, CultureInfo.InvariantCulture), steps)
            : throw new FormatException($"'{text}' does not begin with a known instrument and a volume.");

    /// <summary>Semitones, with 69 for the A of 440 Hz.</summary>
    private static int PitchOf(string note) =>
        note is [var letter, .. var sign and ("" or "#"), >= '0' and <= '9' and var octave] && NoteNames.Contains(letter)
            ? NoteNames.IndexOf(letter) + sign.Length + (12 * (octave - '0' + 1))
            : throw new FormatException($"'{note}' is not a note.");

    private void Play(Line line, int offset, float[] mix)
    {
        for (int i = 0; i < line.Steps.Length; i++)
        {
            int held = 1 + line.Steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (string note in line.Steps[i] is "-" or "." ? [] : line.Steps[i].Split('+'))
            {
                line.Instrument.Play(mix, (offset + i) * Step, held * Step, PitchOf(note), line.Volume);
            }
        }
    }

    private sealed record Line(Instrument Instrument, float Volume, string[] Steps);
}
