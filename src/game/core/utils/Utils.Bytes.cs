/*
 * Rotates and compares raw bytes, enciphers short texts, and turns objects into JSON bytes or
 * Base64 and back. Crypto uses the rotations to disguise its block lengths and CompareBytes to
 * check its copies against each other. Encrypt and Decrypt build a new cipher per call and report
 * failure as null, while the JSON methods let exceptions reach the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zelk.Common;

public static partial class Utils
{
    /// <summary>
    /// JSON skips public fields unless told otherwise. Writing and reading share these options, so
    /// field values survive the round trip.
    /// </summary>
    private static readonly JsonSerializerOptions _serializerOptions = new() { IncludeFields = true };

    /// <summary>
    /// Eight bytes, the Triple-DES block size; text already enciphered can only be read with the
    /// same IV.
    /// </summary>
    private static ReadOnlySpan<byte> TextCipherIV => "MNPKRTWZ"u8;

    /// <summary>Rotates: the bits that leave at the top come back at the bottom.</summary>
    public static uint UnsignedLeftShift(uint number, int shift) => uint.RotateLeft(number, shift);

    /// <summary>Rotates: the bits that leave at the bottom come back at the top.</summary>
    public static uint UnsignedRightShift(uint number, int shift) => uint.RotateRight(number, shift);

    /// <summary>
    /// Arrays of different lengths are unequal; null counts as an empty array.
    /// </summary>
    public static bool CompareBytes(byte[] a, byte[] b) => a.AsSpan().SequenceEqual(b);

    /// <summary>Triple-DES with a fixed IV, as Base64; null on failure. Too weak for anything new.</summary>
    public static string? Encrypt(string source, string key)
    {
        try
        {
            using TripleDES cipher = CreateTextCipher(key);
            // CBC pads to whole 8-byte blocks, adding a full block when the text already fits: 5
            // bytes become 8, or 12 Base64 characters, and 8 bytes become 16, or 24 characters.
            return System.Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(source), TextCipherIV));
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException)
        {
            EditorDebug.LogError($"{exception.Message}\n\n{exception.StackTrace}");
            return null;
        }
    }

    /// <summary>The reverse of <see cref="Encrypt"/>; null on failure.</summary>
    public static string? Decrypt(string encodedText, string key)
    {
        try
        {
            using TripleDES cipher = CreateTextCipher(key);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(System.Convert.FromBase64String(encodedText), TextCipherIV));
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException or FormatException)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public static byte[] ObjectToByteArraySerialize(object obj) =>
        JsonSerializer.SerializeToUtf8Bytes(obj, obj.GetType(), _serializerOptions);

    public static string ObjectToStringSerialize(object obj) => System.Convert.ToBase64String(ObjectToByteArraySerialize(obj));

    public static T? Deserialize<T>(byte[] byteData) => JsonSerializer.Deserialize<T>(byteData, _serializerOptions);

    /// <summary>
    /// Despite its name, xmlText is the Base64 of JSON that ObjectToStringSerialize makes. Null or
    /// empty gives default, so 0 for an int; malformed Base64 or JSON throws.
    /// </summary>
    public static T? Deserialize<T>(string? xmlText)
    {
        return string.IsNullOrEmpty(xmlText) ? default : Deserialize<T>(System.Convert.FromBase64String(xmlText));
    }

    [SuppressMessage("Security", "CA5350", Justification = "Only for texts that are already in this format.")]
    private static TripleDES CreateTextCipher(string key)
    {
        var cipher = TripleDES.Create();
        // The key must be 16 or 24 bytes in UTF-8. Other lengths throw here, inside the callers'
        // try, and so end as null.
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
