#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>A mail. Title and body may be "#text=KEY", which the client translates.</summary>
[MessagePackObject(true)]
public class MailInfo
{
    public long pMailId { get; set; }
    public string pTitle { get; set; }
    public string pMsg { get; set; }
    public string pPeriod { get; set; }
    public int pRemainTime { get; set; }
}
