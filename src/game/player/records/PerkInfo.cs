namespace Zelk.Common;

/// <summary>A perk and its level; 0 means not learned.</summary>
public class PerkInfo
{
    public _116_perk.Values _tableInfo = null!;
    public int _level;
}
