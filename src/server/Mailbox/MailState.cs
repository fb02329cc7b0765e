namespace Velmoria.Server.Mailbox;

/// <summary>A player's mailbox, and what has been sent to it before.</summary>
public sealed class MailState
{
    public List<Letter> Letters { get; set; } = [];
    public HashSet<string> ReceivedBroadcasts { get; set; } = [];
    public HashSet<string> UsedCoupons { get; set; } = [];
}
