namespace Velmoria.Engine.Audio;

/// <summary>A named sound with a volume of its own, which all its playing copies share.</summary>
/// <param name="render">Makes the clip, when it is first played.</param>
public sealed class SoundGroup(string name, Func<SoundClip> render)
{
    private readonly Lazy<SoundClip> _clip = new(render);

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

    internal void Play() => Mixer.Play(_clip.Value, this, Volume, MostCopies);
}
