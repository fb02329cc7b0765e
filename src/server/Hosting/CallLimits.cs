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
        var perAddress = PartitionedRateLimiter.Create<HttpContext, (IPAddress?, bool)>(context => AddressOf(context) is { } address
            ? RateLimitPartition.Get<(IPAddress?, bool)>((address, IsHub(context)), key => Chain(
                limits.CallsAtOncePerAddress, limits.CallsPerSecondPerAddress, limits.CallBurstPerAddress, waiting: 0, key.Item2))
            : RateLimitPartition.GetNoLimiter<(IPAddress?, bool)>((null, false)));
        var perAccount = PartitionedRateLimiter.Create<HttpContext, (string?, bool)>(context =>
            AddressOf(context) != null && Credentials.BearerOf(context.Request.Headers.Authorization) is { } bearer
                ? RateLimitPartition.Get<(string?, bool)>((bearer, IsHub(context)), key => Chain(
                    limits.CallsAtOncePerAccount, limits.CallsPerSecondPerAccount, limits.CallBurstPerAccount,
                    limits.WaitingCallsPerAccount, key.Item2))
                : RateLimitPartition.GetNoLimiter<(string?, bool)>((null, false)));
        options.GlobalLimiter = PartitionedRateLimiter.CreateChained(perAddress, perAccount);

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

    private static RateLimiter Chain(int atOnce, int perSecond, int burst, int waiting, bool isHub)
    {
        var pace = new TokenBucketRateLimiter(new TokenBucketRateLimiterOptions
        {
            TokenLimit = burst,
            TokensPerPeriod = perSecond,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            QueueLimit = waiting,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,

            // The partitions are replenished together, by one timer of their own, rather than each by a timer.
            AutoReplenishment = false,
        });
        return isHub ? pace : RateLimiter.CreateChained(
            new ConcurrencyLimiter(new ConcurrencyLimiterOptions
            {
                PermitLimit = atOnce,
                QueueLimit = waiting,
                QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            }),
            pace);
    }
}
