namespace Zelk.Common;

/// <summary>An amount of one kind of item: a reward, a price or a mail's attachment.</summary>
public class ItemInfo(EItemType itemType = EItemType.None, long count = 0, int itemKey = 0)
{
    public EItemType _itemType = itemType;
    public long _count = count;

    /// <summary>The table key of a guardian or a piece of equipment; 0 for any other kind.</summary>
    public int _dataKey = itemKey;
}
