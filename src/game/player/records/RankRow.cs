namespace Zelk;

/// <summary>A player's row in a ranking.</summary>
public abstract record RankRow
{
    /// <summary>The place, counted from 1.</summary>
    public int _rank;

    public string _playerName = "";
    public int _playerLevel;
}
