#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Account;

/// <summary>Who is logging in, and the credential that proves it.</summary>
[MessagePackObject(true)]
public class Login
{
    public string pGameServiceId { get; set; }
    public string pFirebaseToken { get; set; }
    public string pOS { get; set; }
    public int pVersion { get; set; }
    public string pLanguage { get; set; }
}
