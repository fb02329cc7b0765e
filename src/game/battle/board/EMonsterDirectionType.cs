namespace Zelk.Game;

/// <summary>Where a monster is heading: east along the bottom, north up the right, west along the top, south down the left.</summary>
public enum EMonsterDirectionType
{
    None,
    East,
    West,
    South,
    North,
}
