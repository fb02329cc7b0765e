namespace Zelk.Common;

/// <summary>A guardian that the player owns. The record is shared, never copied.</summary>
public class CharacterInfo
{
    public _103_char.Values _tableInfo = null!;
    public int _level;

    /// <summary>Spare copies gathered toward the next level.</summary>
    public int _exp;
}
