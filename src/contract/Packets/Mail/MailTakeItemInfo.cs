/*
 * Names the mail by id in each row, so one flat list can cover items from several mails.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Mail;

/// <summary>One item received from a mail.</summary>
[MessagePackObject(true)]
public class MailTakeItemInfo
{
    public long pMailId { get; set; }
    public string pItemType { get; set; }
    public int pDataKey { get; set; }
    public long pItemAddCount { get; set; }
    public long pItemRemainCount { get; set; }
}
