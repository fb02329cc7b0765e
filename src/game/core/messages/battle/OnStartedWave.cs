namespace Observer.Msgs;

/// <summary>A wave has begun and its monsters are on their way.</summary>
public readonly struct OnStartedWave(int wave, int waveMaxCount, bool isBossWave)
{
    public readonly int _wave = wave;
    public readonly int _waveMaxCount = waveMaxCount;
    public readonly bool _isBossWave = isBossWave;
}
