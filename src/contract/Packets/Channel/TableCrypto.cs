#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>The key that deciphers the table files of one key version.</summary>
[MessagePackObject(true)]
public class TableCrypto
{
    public int pVersion { get; set; }
    public string pCryptoKey { get; set; }
}
