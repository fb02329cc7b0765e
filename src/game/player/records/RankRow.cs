namespace Zelk;

/// <summary>A player's row in a ranking.</summary>
public abstract record RankRow
{
    /// <summary>The place, counted from 1.</summary>
    public int _rank;

    public string _playerName = "";
    public int _playerLevel;

    /// <summary>False for the player's own row before they have played the mode: they stand on the board without a result.</summary>
    public abstract bool pHasResult { get; }
}
