/*
 * Describes a tower gate, whose key is also the primary key of its waves in _910_modeTower.
 */
namespace Velmoria.Tables;

/// <summary>The gates of the tower, keyed by number.</summary>
public sealed class _810_modeTowerInfo : Table<int, _810_modeTowerInfo.Values>
{
    public sealed class Values : Row<int>
    {
        public string _map = "";
        public byte _maxWave;
        public int _starlight_clear;
        public int _starlight_fail;
        public int _starlight_skip;
        /// <summary>
        /// Types and counts pair up by index: element 2 here goes with element 2 of the counts.
        /// </summary>
        public EItemType[] _reward_ItemType = new EItemType[4];
        public int[] _reward_ItemCount = new int[4];
    }
}

public sealed class _810_modeTowerInfo_Loader : TableLoader<int, _810_modeTowerInfo.Values>;
