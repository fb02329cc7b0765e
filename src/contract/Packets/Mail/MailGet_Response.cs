/*
 * Returns mails and mail items as two lists side by side; either stays null when its key is
 * absent.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Mail;

/// <summary>Reply to <c>MailGet</c>, <c>MailGetWithCMSMails</c>.</summary>
[MessagePackObject(true)]
public class MailGet_Response : IReply
{
    public int pStatus { get; set; }
    public List<MailInfo> pMailInfos { get; set; }
    public List<MailItemInfo> pMailItems { get; set; }
}
