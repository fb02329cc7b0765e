namespace Zelk.Common;

/// <summary>A mail in the mailbox.</summary>
public class MailInfo
{
    public long _id;
    public string _title = "";
    public string _msg = "";

    /// <summary>Seconds until the mail expires.</summary>
    public double _remainTime;

    public List<ItemInfo> _items = [];
}
