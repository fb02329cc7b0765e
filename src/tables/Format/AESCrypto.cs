using System.Security.Cryptography;
using System.Text;

namespace Velmoria.Tables;

/// <summary>The cipher of the table files and the battle save: AES-256 in CBC mode with PKCS#7 padding.</summary>
public static class AESCrypto
{
    private const int KeyBytes = 32;
    private const int KeyStringLength = 32;
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    /// <summary>Cuts the key and the vector from the SHA-384 digest of a key string.</summary>
    public static AESEntity GenerateKey(string key)
    {
        byte[] digest = SHA384.HashData(Encoding.ASCII.GetBytes(key));
        return new AESEntity { Key = digest[..KeyBytes], IV = digest[KeyBytes..] };
    }

    public static string GenerateKeyStr() => RandomNumberGenerator.GetString(Letters, KeyStringLength);

    /// <summary>The ciphertext, or null for empty data.</summary>
    public static byte[]? AESEncrypt(byte[] data, AESEntity entity)
    {
        if (data.Length == 0)
        {
            return null;
        }

        using Aes aes = Create(entity);
        return aes.EncryptCbc(data, entity.IV);
    }

    /// <summary>The plaintext, or null for absent or empty data. A wrong key nearly always throws.</summary>
    public static byte[]? AESDecrypt(byte[]? data, AESEntity entity)
    {
        if (data is null or [])
        {
            return null;
        }

        using Aes aes = Create(entity);
        return aes.DecryptCbc(data, entity.IV);
    }

    private static Aes Create(AESEntity entity)
    {
        var aes = Aes.Create();
        aes.Key = entity.Key;
        return aes;
    }
}
