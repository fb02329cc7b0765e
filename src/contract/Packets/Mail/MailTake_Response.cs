/*
 * Returns rows of MailTakeItemInfo, each giving both the added and the remaining count.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Mail;

/// <summary>Reply to <c>MailTake</c>.</summary>
[MessagePackObject(true)]
public class MailTake_Response : IReply
{
    public int pStatus { get; set; }
    public List<MailTakeItemInfo> pMailItems { get; set; }
}
