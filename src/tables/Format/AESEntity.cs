namespace Velmoria.Tables;

/// <summary>An AES-256 key with its initialisation vector.</summary>
public sealed class AESEntity
{
    public byte[] IV { get; set; } = [];
    public byte[] Key { get; set; } = [];
}
