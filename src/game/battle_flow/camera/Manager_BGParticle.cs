namespace Zelk.Game;

/// <summary>The hook for particles behind the board. The maps animate their own skies, so it has nothing to start.</summary>
public sealed class Manager_BGParticle : Singleton<Manager_BGParticle>
{
    public static void Play()
    {
    }
}
