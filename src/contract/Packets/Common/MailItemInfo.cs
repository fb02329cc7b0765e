/*
 * Describes one attached item, tied to its mail by pMailId because MailInfo itself holds no item
 * list.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One attachment of a mail.</summary>
[MessagePackObject(true)]
public class MailItemInfo
{
    public long pMailId { get; set; }
    public string pItemType { get; set; }
    public int pDataKey { get; set; }
    public long pItemCount { get; set; }
}
