namespace Velmoria.Engine.Audio;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, ready to play.</summary>
public sealed class SoundClip(float[] samples, bool isLooping)
{
    public float[] Samples { get; } = samples;

    public bool IsLooping { get; } = isLooping;
}
