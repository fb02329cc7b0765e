/*
 * Returns a list of TableCrypto entries beside the status, so several key versions can be
 * delivered at once.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Reply to <c>Table_GetCryptoInfos</c>.</summary>
[MessagePackObject(true)]
public class Table_GetCryptoInfos_Response : IReply
{
    public int pStatus { get; set; }
    public List<TableCrypto> pTableCryptos { get; set; }
}
