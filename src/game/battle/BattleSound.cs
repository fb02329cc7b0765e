namespace Zelk.Game;

/// <summary>Plays the sounds whose names come from tables and callers, where an empty name means silence.</summary>
public static class BattleSound
{
    public static void Play(string? soundName)
    {
        if (!string.IsNullOrEmpty(soundName))
        {
            Sound.Play(soundName);
        }
    }
}
