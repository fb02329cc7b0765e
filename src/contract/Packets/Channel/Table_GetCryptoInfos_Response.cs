#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Reply to <c>Table_GetCryptoInfos</c>.</summary>
[MessagePackObject(true)]
public class Table_GetCryptoInfos_Response : IReply
{
    public virtual int pStatus { get; set; }
    public virtual List<TableCrypto> pTableCryptos { get; set; }
}
