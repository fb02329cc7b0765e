/*
 * Joins the data key and taken flags found in PassInfo with one item type and count, so the three
 * flags share a single item entry.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Pass;

/// <summary>One pass step that was just paid out.</summary>
[MessagePackObject(true)]
public class PassTakeItemInfo
{
    public int pDataKey { get; set; }
    public bool pIsTakenFree { get; set; }
    public bool pIsTakenAd { get; set; }
    public bool pIsTakenPremium { get; set; }
    public string pAddItemType { get; set; }
    public int pAddItemCount { get; set; }
}
