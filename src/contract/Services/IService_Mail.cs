/*
 * Declares two ways to read mail, sharing one response type, and a call to take it.
 */
using ZelkServer.Shared.Packets.Mail;

namespace ZelkServer.Shared.Services;

/// <summary>The mailbox.</summary>
public interface IService_Mail
{
    Task<MailGet_Response> MailGet(long packetSecretKey);

    Task<MailGet_Response> MailGetWithCMSMails(long packetSecretKey);

    Task<MailTake_Response> MailTake(long packetSecretKey, List<long> mailIds);
}
