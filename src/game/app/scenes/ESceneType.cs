namespace Zelk;

/// <summary>The three scenes: the boot, the lobby and the battle.</summary>
public enum ESceneType
{
    None = 0,
    Logo = 1,
    Lobby = 2,
    Game = 3,
}
