namespace Velmoria.Engine.Audio;

/// <summary>A named sound with a volume of its own, which all its playing copies share.</summary>
/// <param name="clip">Made in the background, so that no frame waits for it.</param>
public sealed class SoundGroup(string name, Task<SoundClip> clip)
{
    public string Name { get; } = name;

    /// <summary>The name by which <see cref="Sound.StopBus"/> silences it.</summary>
    public string? Bus { get; init; }

    public int MostCopies { get; init; } = 3;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Mixer.SetVolume(this, value);
        }
    } = 1;

    /// <returns>False while the clip is still being made.</returns>
    internal bool TryPlay()
    {
        if (clip.IsCompleted)
        {
            Mixer.Play(clip.Result, this, Volume, MostCopies);
        }

        return clip.IsCompleted;
    }
}
