namespace Zelk.Common;

/// <summary>The part of a syllable that the Hangul automaton expects next.</summary>
public enum State
{
    Cho,
    Jung,
    Jong,
}
