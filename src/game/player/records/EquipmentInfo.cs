/*
 * Ties a table row and a server key to the level, the gold and scrolls spent, and whether the
 * piece is worn. The setters store what they are given, unchecked and without an event, and
 * SetLevel leaves the spent amounts alone, so callers must keep them in step.
 */
namespace Zelk.Common;

/// <summary>A piece of equipment that the player owns, with what a level reset would refund.</summary>
public class EquipmentInfo(_117_equipment.Values tableInfo, long serverKey, int level, long usedGold, EItemType scrollType, long usedScroll)
{
    public _117_equipment.Values pTableInfo { get; } = tableInfo;
    public long pServerKey { get; } = serverKey;
    public int pLevel { get; private set; } = level;
    public long pUsedGold { get; private set; } = usedGold;
    public EItemType pScrollType { get; } = scrollType;
    public long pUsedScroll { get; private set; } = usedScroll;
    public bool pIsEquipped { get; private set; }

    public void SetLevel(int level) => pLevel = level;

    public void SetUsedGold(long gold) => pUsedGold = gold;

    public void SetUsedScroll(long scroll) => pUsedScroll = scroll;

    public void SetEquipped(bool isEquipped) => pIsEquipped = isEquipped;
}
