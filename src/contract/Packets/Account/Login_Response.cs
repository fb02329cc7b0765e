/*
 * Carries the login outcome, token with its expiration, account flags and remaining-time counters.
 * It serializes as a map keyed by property name, so renaming a property changes what peers read
 * and write.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Account;

/// <summary>Reply to <c>Login</c>.</summary>
[MessagePackObject(true)]
public class Login_Response : IClockReply
{
    public int pStatus { get; set; }
    public long pPacketSecretKey { get; set; }
    public string pToken { get; set; }
    public DateTimeOffset pExpiration { get; set; }
    public bool pIsNewAccount { get; set; }
    public bool pIsBlocked { get; set; }
    public int pPlayTime { get; set; }
    public string pUID { get; set; }
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
}
