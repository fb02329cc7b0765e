namespace Velmoria.Engine.Audio;

/// <summary>The raw tone of an instrument.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A sine bent by an overtone that dies away faster than it does.</summary>
    Bell,
}
