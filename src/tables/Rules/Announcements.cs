namespace Velmoria.Tables.Rules;

/// <summary>What the chat tells the room of a player's Legend guardians. The game sends it and the server checks that it is true.</summary>
public static class Announcements
{
    /// <summary>The levels of a Legend guardian that the game announces once they are reached.</summary>
    public static readonly IReadOnlyList<int> Levels = [5, 10, 15, 20];
}
