/*
 * Holds the numbers that bound traffic, as plain data with no enforcement of its own.
 * ServerSettings carries one instance, and a value left out of the settings keeps the default set
 * here. Calls are bounded per address and again per account, by number in flight, steady rate and
 * burst; the last three values govern quiet connections. Each range bounds one value alone, so
 * proportions between values rest on the numbers chosen.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Velmoria.Server.Settings;

/// <summary>
/// What one network address and one account may ask of the server at once and over time. Loopback addresses, of the game's own server
/// and of tools on this machine, are held to none of it. default-settings.json explains each value.
/// </summary>
[Description("What one network address, and one account, may ask of the server; loopback addresses are held to none of it.")]
public sealed class LimitSettings
{
    [Range(1, 100_000)]
    [Description("The connections that one address may hold open at once; one more is closed as it comes.")]
    public int ConnectionsPerAddress { get; set; } = 64;

    /// <summary>
    /// By default this fits eight accounts behind one address, each at its own limit of 8.
    /// </summary>
    [Range(1, 100_000)]
    [Description("The calls that one address may have in flight at once.")]
    public int CallsAtOncePerAddress { get; set; } = 64;

    /// <summary>
    /// Five accounts at their default 20 calls a second reach this together.
    /// </summary>
    [Range(1, 1_000_000)]
    [Description("The calls a second that one address may make once its burst is spent.")]
    public int CallsPerSecondPerAddress { get; set; } = 100;

    [Range(1, 1_000_000)]
    [Description("The calls that one address may make in a burst.")]
    public int CallBurstPerAddress { get; set; } = 500;

    [Range(1, 1_000)]
    [Description("The calls that one account may have in flight at once; more wait their turn.")]
    public int CallsAtOncePerAccount { get; set; } = 8;

    [Range(1, 100_000)]
    [Description("The calls a second that one account may make once its burst is spent; more wait their turn.")]
    public int CallsPerSecondPerAccount { get; set; } = 20;

    [Range(1, 100_000)]
    [Description("The calls that one account may make in a burst.")]
    public int CallBurstPerAccount { get; set; } = 100;

    /// <summary>
    /// Bounds the delay too: 100 waiting calls, let through at 20 a second, take about five
    /// seconds.
    /// </summary>
    [Range(1, 10_000)]
    [Description("The calls of one account that may wait their turn; one more is refused.")]
    public int WaitingCallsPerAccount { get; set; } = 100;

    [Range(10, 86_400)]
    [Description("The seconds after which a connection with nothing in flight is closed.")]
    public int IdleSeconds { get; set; } = 120;

    [Range(10, 86_400)]
    [Description("The seconds after which the server asks a quiet connection whether the other end is still there.")]
    public int PingSeconds { get; set; } = 60;

    /// <summary>
    /// Adds to PingSeconds: by default a silent end is dropped after about 60 + 20 = 80 seconds,
    /// before the 120 of IdleSeconds.
    /// </summary>
    [Range(1, 3_600)]
    [Description("The seconds that the other end has to answer that, before its connection is closed.")]
    public int PingAnswerSeconds { get; set; } = 20;
}
