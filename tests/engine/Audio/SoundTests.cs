/*
 * Checks sound from its text to its mix: recipes rendered to samples, recipe and instrument files
 * read from JSON, and Sound and Music heard through the mixer. Listen pulls samples straight from
 * Mixer, so no audio device is needed. Sound, Music and Mixer are static, so Dispose has to
 * silence them and restore the volumes before the next test.
 */
using System.Text.Json;
using Velmoria.Engine.Audio;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private static readonly Dictionary<string, Instrument> s_instruments = new() { ["tone"] = new Instrument() };

    public void Dispose()
    {
        Sound.Groups.ToList().ForEach(Sound.Remove);
        // Listen runs the mixer for a tenth of a second, which lets the stop and the restored
        // volume settle before another test listens.
        Music.StopAll();
        (Music.MasterVolume, _) = (1, Listen());
        Music.FadeTo(1, 0);
    }

    [Fact]
    public void ANoteHasItsPitchAndALoopHasNoSeam()
    {
        // Two steps of half a second, with the dash holding the note, make one second of sound.
        float[] samples = new Recipe { Step = 0.5f, Loop = true, Lines = ["tone 1: A4 -"] }.Render(s_instruments).Samples;

        // Counts the places where the wave rises through zero, one to a cycle. A4 is 440 Hz, so
        // one second should hold about 440.
        int cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.Equal(Mixer.SampleRate, samples.Length);
        Assert.InRange(cycles, 438, 442);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 0.03f);
    }

    [Theory]
    [InlineData("flute 1: A4")]
    [InlineData("tone 1: H4")]
    public void ABadLineIsAFormatError(string line) => Assert.Throws<FormatException>(() => new Recipe { Lines = [line] }.Render(s_instruments));

    /// <summary>The files write only what differs from the usual values, with comments and trailing commas, and no unknown names.</summary>
    [Fact]
    public void WhatARecipeFileLeavesOutKeepsItsUsualValue()
    {
        Dictionary<string, Instrument> instruments = JsonSerializer.Deserialize(
            """{ "tone": { "wave": "square", }, /* drums below */ "drum": { "decay": 0.1 } }"""u8, SoundJson.Default.DictionaryStringInstrument)!;
        Dictionary<string, Recipe> recipes = JsonSerializer.Deserialize("""{ "Beep": { "lines": ["tone 1: A4"] } }"""u8, SoundJson.Default.DictionaryStringRecipe)!;

        Assert.Equal(new Instrument { Wave = Wave.Square }, instruments["tone"]);
        Assert.Equal(new Instrument { Decay = 0.1f }, instruments["drum"]);
        // The expected recipe borrows the parsed Lines, so the comparison rests on the values that
        // the file left out.
        Assert.Equal(new Recipe { Lines = recipes["Beep"].Lines }, recipes["Beep"]);
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize("""{ "tone": { "shape": "square" } }"""u8, SoundJson.Default.DictionaryStringInstrument));
    }

    [Fact]
    public void CopiesAreCappedAndNoMixClips()
    {
        Sound.Add(Steady("quiet", 0.1f, copies: 2));
        Sound.Add(Steady("loud", 0.9f, copies: 30));
        // Five plays under a cap of two copies: 2 × 0.1 = 0.2.
        Enumerable.Range(0, 5).ToList().ForEach(_ => Sound.Play("quiet"));
        Assert.Equal(0.2f, Listen(), 0.001f);

        // Thirty copies at 0.9 would add up to 27, yet the mix must stay below 1.
        Enumerable.Range(0, 30).ToList().ForEach(_ => Sound.Play("loud"));
        Assert.InRange(Listen(), 0.9f, 0.9999f);

        Sound.StopBus("loud");
        Assert.Equal(0.2f, Listen(), 0.001f);
    }

    [Fact]
    public void AFadeDoesNotUndoThePlayersMute()
    {
        Music.Add(Steady("tune", 0.4f, copies: 1));
        Music.Play("tune");
        // One second into a two-second fade the volume is half: 0.4 × 0.5 = 0.2.
        Music.FadeTo(0, 2);
        Time.Advance(1);
        Music.Step();
        Assert.Equal(0.2f, Listen(), 0.001f);

        Music.MasterVolume = 0;
        // The fade is back at full, but the master volume is a factor of its own and keeps the
        // tune silent.
        Music.FadeTo(1, 0);
        Music.Step();
        Assert.Equal(0, Listen());
    }

    /// <summary>
    /// A single looping sample is a constant level, so the mix reads directly as the sum of what
    /// plays.
    /// </summary>
    private static SoundGroup Steady(string name, float level, int copies) =>
        new(name, Task.FromResult(new SoundClip([level], isLooping: true))) { MostCopies = copies, Bus = name };

    /// <summary>The level once every change of volume has settled.</summary>
    private static float Listen()
    {
        float[] samples = new float[Mixer.SampleRate / 10];
        Mixer.Read(samples);
        return samples[^1];
    }
}
