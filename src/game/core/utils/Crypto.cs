using System.Reflection;
using System.Security.Cryptography;

namespace Zelk.Common;

/// <summary>
/// Seals the mid-battle save: three disguised lengths, then the same bytes under three keys. It opens only when all
/// three copies agree. One key comes from the server at sign-in, two from the settings of the build.
/// </summary>
public static class Crypto
{
    private static readonly string FixedKey_2 = GetBuildSetting("SaveKey2");
    private static readonly string FixedKey_3 = GetBuildSetting("SaveKey3");
    private static readonly int[] LengthRotations = [7, 13, 21];

    private static string _cryptoKey_1 = "";
    private static string _cryptoKey_2 = FixedKey_2;
    private static string _cryptoKey_3 = FixedKey_3;

    private static string[] Keys => [_cryptoKey_1, _cryptoKey_2, _cryptoKey_3];

    public static void Init(string cryptoKey)
    {
        _cryptoKey_1 = Scramble(cryptoKey, 11, (0, 17), (4, 29), (9, 22), (13, 2));
        _cryptoKey_2 = Scramble(FixedKey_2, 5, (1, 30), (7, 18), (12, 25), (20, 3));
        _cryptoKey_3 = Scramble(FixedKey_3, 23, (6, 27), (10, 15), (19, 31), (24, 8));
    }

    public static byte[] Encrypt(byte[] data)
    {
        byte[][] blocks = Array.ConvertAll(Keys, key =>
            AESCrypto.AESEncrypt(data, AESCrypto.GenerateKey(key)) ?? throw new ArgumentException("Nothing to seal", nameof(data)));

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach ((byte[] block, int rotation) in blocks.Zip(LengthRotations))
        {
            writer.Write(Utils.UnsignedLeftShift((uint)block.Length, rotation));
        }

        Array.ForEach(blocks, writer.Write);
        return stream.ToArray();
    }

    /// <summary>Throws when the bytes are damaged, altered or sealed under other keys.</summary>
    public static byte[] Decrypt(byte[] data)
    {
        List<byte[]> copies = [.. Blocks(data).Zip(Keys, (block, key) =>
            AESCrypto.AESDecrypt(block, AESCrypto.GenerateKey(key)) ?? throw new CryptographicException("Save file is cut short"))];
        return copies.TrueForAll(copy => Utils.CompareBytes(copy, copies[0]))
            ? copies[0]
            : throw new InvalidDataException("Save file is cheated");
    }

    /// <summary>
    /// The plaintext of the two copies under the build's keys when they open and agree, whatever the copy under the sign-in key holds;
    /// else null. It tells whose a file is that this player's key does not open, and is no proof that the file is whole.
    /// </summary>
    public static byte[]? OpenWithBuildKeys(byte[] data)
    {
        try
        {
            byte[]?[] copies = [.. Blocks(data).Zip(Keys, TryOpen)];
            return copies is [_, { } second, { } third] && Utils.CompareBytes(second, third) ? second : null;
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            return null;
        }
    }

    private static byte[][] Blocks(byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        int[] lengths = Array.ConvertAll(LengthRotations, rotation => (int)Utils.UnsignedRightShift(reader.ReadUInt32(), rotation));

        // The lengths come from the file: never allocate more than the file holds. One with its top bit set is no length at all.
        return Array.ConvertAll(lengths, length => length >= 0
            ? reader.ReadBytes(Math.Min(length, data.Length))
            : throw new InvalidDataException("Save file is damaged: a block's length is out of range"));
    }

    private static byte[]? TryOpen(byte[] block, string key)
    {
        try
        {
            return AESCrypto.AESDecrypt(block, AESCrypto.GenerateKey(key));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static string Scramble(string key, int shift, params ReadOnlySpan<(int, int)> swaps)
    {
        key = Utils.StringShiftRight(key, shift);
        foreach ((int first, int second) in swaps)
        {
            key = Utils.StringSwap(key, first, second);
        }

        return key;
    }

    private static string GetBuildSetting(string name)
    {
        return typeof(Crypto).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value ?? "";
    }
}
