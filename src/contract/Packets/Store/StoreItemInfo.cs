#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Store;

/// <summary>One entry of what a purchase gave.</summary>
[MessagePackObject(true)]
public class StoreItemInfo
{
    public string pItemType { get; set; }

    /// <summary>The table key of a "Character" or "Equipment" entry, otherwise 0.</summary>
    public int pDataKey { get; set; }

    public long pItemAddCount { get; set; }
}
