using System.Net;
using System.Threading.RateLimiting;
using Grpc.Core;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Velmoria.Server.Accounts;
using Velmoria.Server.Settings;
using ZelkServer.Shared.Hub;

namespace Velmoria.Server.Hosting;

/// <summary>
/// Holds the calls of each network address, and then of each account, to the pace and the number at once that the settings allow. An
/// account is known by its login's token, since a new login ends the one before. Loopback addresses are held to none of it.
/// </summary>
internal static class CallLimits
{
    private static readonly PathString HubPath = $"/{nameof(IHub_Chat)}";

    public static void Configure(RateLimiterOptions options, LimitSettings limits)
    {
        // Each bucket is a partition of its own, so that the partitioned limiter, which replenishes the buckets that it holds, fills it.
        options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
            ByAddress(() => Calls(limits.CallsAtOncePerAddress, waiting: 0), holdsHub: false),
            ByAddress(() => Pace(limits.CallsPerSecondPerAddress, limits.CallBurstPerAddress, waiting: 0), holdsHub: true),
            ByAccount(() => Calls(limits.CallsAtOncePerAccount, limits.WaitingCallsPerAccount), holdsHub: false),
            ByAccount(() => Pace(limits.CallsPerSecondPerAccount, limits.CallBurstPerAccount, limits.WaitingCallsPerAccount), holdsHub: true));

        // A refusal in gRPC's own words, which the game takes as a busy server.
        options.RejectionStatusCode = StatusCodes.Status200OK;
        options.OnRejected = (rejected, _) =>
        {
            var response = rejected.HttpContext.Response;
            response.ContentType = "application/grpc";
            response.Headers["grpc-status"] = ((int)StatusCode.ResourceExhausted).ToString(System.Globalization.CultureInfo.InvariantCulture);
            response.Headers["grpc-message"] = "The server is busy; try again later.";
            return ValueTask.CompletedTask;
        };
    }

    /// <summary>The address that a call is held to, or null for loopback, whose calls are free, and for what is not a call (content).</summary>
    private static IPAddress? AddressOf(HttpContext context) =>
        context.Request.ContentType?.StartsWith("application/grpc", StringComparison.Ordinal) == true
            && NewAccountLimit.NetworkOf(context.Connection.RemoteIpAddress ?? IPAddress.None) is var address
            && !IPAddress.IsLoopback(address)
                ? address
                : null;

    /// <summary>A chat stream lasts as long as the game runs, so it counts against the pace as it opens, but not as a call in flight.</summary>
    private static bool IsHub(HttpContext context) => context.Request.Path.StartsWithSegments(HubPath, StringComparison.Ordinal);

    /// <summary>A limiter for each address, the chat's streams apart from its calls; those streams go free of a limit that does not hold them.</summary>
    private static PartitionedRateLimiter<HttpContext> ByAddress(Func<RateLimiter> limiter, bool holdsHub) =>
        PartitionedRateLimiter.Create<HttpContext, (IPAddress?, bool)>(context =>
            AddressOf(context) is { } address && (IsHub(context) is var isHub && (holdsHub || !isHub))
                ? RateLimitPartition.Get<(IPAddress?, bool)>((address, isHub), _ => limiter())
                : RateLimitPartition.GetNoLimiter<(IPAddress?, bool)>((null, false)));

    /// <summary>A limiter for each login's token, of an address that is held to limits, in the same way.</summary>
    private static PartitionedRateLimiter<HttpContext> ByAccount(Func<RateLimiter> limiter, bool holdsHub) =>
        PartitionedRateLimiter.Create<HttpContext, (string?, bool)>(context =>
            AddressOf(context) != null && (IsHub(context) is var isHub && (holdsHub || !isHub))
                && Credentials.BearerOf(context.Request.Headers.Authorization) is { } bearer
                ? RateLimitPartition.Get<(string?, bool)>((bearer, isHub), _ => limiter())
                : RateLimitPartition.GetNoLimiter<(string?, bool)>((null, false)));

    private static ConcurrencyLimiter Calls(int atOnce, int waiting) => new(new ConcurrencyLimiterOptions
    {
        PermitLimit = atOnce,
        QueueLimit = waiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    private static TokenBucketRateLimiter Pace(int perSecond, int burst, int waiting) => new(new TokenBucketRateLimiterOptions
    {
        TokenLimit = burst,
        TokensPerPeriod = perSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
        QueueLimit = waiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,

        // The buckets are replenished together by their partitioned limiter's one timer, rather than each by a timer, and by the time
        // that has passed.
        AutoReplenishment = false,
    });
}
