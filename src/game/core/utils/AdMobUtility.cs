using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Zelk.Common;

/// <summary>The id under which an advertisement service knows this device as a test device.</summary>
public static class AdMobUtility
{
    public static string GetTestDeviceId() => CalculateMD5Hash(GetAndroidId()).ToUpperInvariant();

    /// <summary>The device id stands in for the phone's.</summary>
    public static string GetAndroidId() => DataFolder.DeviceId;

    public static byte[] GetASCIIBytes(string str) => [.. str.Select(character => (byte)(char.IsAscii(character) ? character : '?'))];

    public static string CalculateMD5Hash(string input) => CalculateMD5Hash(GetASCIIBytes(input));

    [SuppressMessage("Security", "CA5351", Justification = "An identifier in the form the service expects; it protects nothing.")]
    public static string CalculateMD5Hash(byte[] input) => Convert.ToHexStringLower(MD5.HashData(input));
}
