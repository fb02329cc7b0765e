namespace Velmoria.Engine.Audio;

/// <summary>One channel of the mixer. The main thread starts and steers it; the sound device's thread plays it.</summary>
internal sealed class Voice
{
    /// <summary>The volume takes a hundredth of a second for its whole range, so that nothing clicks.</summary>
    private const float VolumeStep = 100f / Mixer.SampleRate;

    private SoundClip? _clip;
    private int _position;
    private float _heardVolume;
    private bool _isStopping;

    public bool IsFree => _clip is null;

    /// <summary>What the voice is playing for, or null when it is silent or fading out.</summary>
    public object? Owner { get; private set; }

    public float Volume { get; set; }

    public void Start(SoundClip clip, object owner, float volume) =>
        (_clip, Owner, Volume, _heardVolume, _position, _isStopping) = (clip, owner, volume, volume, 0, false);

    public void Stop() => (_isStopping, Owner) = (true, null);

    public void AddTo(Span<float> mix)
    {
        float goal = _isStopping ? 0 : Volume;
        for (int i = 0; i < mix.Length && _clip is { } clip; i++)
        {
            _heardVolume += Math.Clamp(goal - _heardVolume, -VolumeStep, VolumeStep);
            mix[i] += clip.Samples[_position] * _heardVolume;
            _position = (_position + 1) % clip.Samples.Length;
            if ((_position == 0 && !clip.IsLooping) || (_isStopping && _heardVolume <= 0))
            {
                (_clip, Owner) = (null, null);
            }
        }
    }
}
