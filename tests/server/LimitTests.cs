using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Velmoria.Server.Hosting;
using Velmoria.Server.Settings;

namespace Velmoria.Server.Tests;

public sealed class LimitTests
{
    private static readonly IPAddress Stranger = IPAddress.Parse("203.0.113.7");
    private static readonly LimitSettings Limits = new()
    {
        CallsAtOncePerAddress = 3,
        CallBurstPerAddress = 5,
        CallsAtOncePerAccount = 2,
        CallBurstPerAccount = 4,
        WaitingCallsPerAccount = 1,

        // The slowest pace, so that no bucket fills again while a test spends it, however busy the machine.
        CallsPerSecondPerAddress = 1,
        CallsPerSecondPerAccount = 1,
    };

    [Fact]
    public async Task An_address_and_an_account_are_held_to_their_calls_at_once_and_burst_but_loopback_to_nothing()
    {
        using var limiter = Limiter();

        // Two at once under one login; a third waits, and a fourth is refused.
        RateLimitLease[] account = [await Acquire(limiter, Stranger, "a"), await Acquire(limiter, Stranger, "a")];
        Assert.All(account, lease => Assert.True(lease.IsAcquired));
        var waiting = limiter.AcquireAsync(Call(Stranger, "a")).AsTask();
        Assert.False(waiting.IsCompleted);
        Assert.False((await Acquire(limiter, Stranger, "a")).IsAcquired);

        // The address holds three at once, whoever calls.
        Assert.False((await Acquire(limiter, Stranger, "b")).IsAcquired);
        account[0].Dispose();
        Assert.True((await waiting).IsAcquired);

        // Five calls in all from the address, then none until its bucket fills again; loopback and other addresses go on.
        (await waiting).Dispose();
        account[1].Dispose();
        (await Acquire(limiter, Stranger, "b")).Dispose();
        Assert.True((await Acquire(limiter, Stranger, "c")).IsAcquired);
        Assert.False((await Acquire(limiter, Stranger, "e")).IsAcquired);
        Assert.True((await Acquire(limiter, IPAddress.Parse("198.51.100.1"), "d")).IsAcquired);
        for (var i = 0; i < 50; i++)
        {
            Assert.True((await Acquire(limiter, IPAddress.Loopback, "a")).IsAcquired);
            Assert.True((await Acquire(limiter, IPAddress.IPv6Loopback, null)).IsAcquired);
        }
    }

    [Fact]
    public async Task A_spent_bucket_fills_again_at_its_pace_and_no_faster()
    {
        using var limiter = Limiter(new LimitSettings { CallBurstPerAccount = 10, CallsPerSecondPerAccount = 2 });
        Assert.Equal(10, await Spend(limiter));
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        Assert.InRange(await Spend(limiter), 1, 5);
    }

    [Fact]
    public async Task A_connection_past_its_address_share_is_closed_unserved_but_loopback_has_no_share()
    {
        using var limit = new ConnectionLimit(2);
        var release = new TaskCompletionSource();
        var served = 0;
        var serve = limit.Middleware(async _ =>
        {
            Interlocked.Increment(ref served);
            await release.Task;
        });

        var held = Enumerable.Range(0, 3).Select(_ => serve(Connection(Stranger))).ToList();
        await held[2];
        Assert.Equal(2, served);

        var local = Enumerable.Range(0, 10).Select(_ => serve(Connection(IPAddress.Loopback))).ToList();
        Assert.Equal(12, served);
        release.SetResult();
        await Task.WhenAll([.. held, .. local]);
        await serve(Connection(Stranger));
        Assert.Equal(13, served);
    }

    [Fact]
    public async Task Memory_is_given_back_once_a_surge_of_connections_is_over_and_the_count_is_quiet()
    {
        var released = 0;
        using var relief = new MemoryRelief(surge: 10, () => released++);
        using var limit = new ConnectionLimit(64, relief);
        var (players, crowd) = (new TaskCompletionSource(), new TaskCompletionSource());
        var held = Enumerable.Range(0, 9).Select(_ => limit.Middleware(_ => players.Task)(Connection(Stranger))).ToList();
        players.SetResult();
        await Task.WhenAll(held);
        Assert.False(relief.LookOnce());

        held = [.. Enumerable.Range(0, 12).Select(i => limit.Middleware(_ => crowd.Task)(Connection(IPAddress.Parse($"198.51.100.{i}"))))];
        Assert.False(relief.LookOnce());
        Assert.Equal(0, released);

        // Gone, while a player comes: once, and not again until another surge.
        crowd.SetResult();
        await Task.WhenAll(held);
        var playing = new TaskCompletionSource();
        var player = limit.Middleware(_ => playing.Task)(Connection(Stranger));
        Assert.True(relief.LookOnce());
        Assert.False(relief.LookOnce());
        playing.SetResult();
        await player;
        Assert.Equal(1, released);
    }

    private static PartitionedRateLimiter<HttpContext> Limiter(LimitSettings? limits = null)
    {
        var options = new RateLimiterOptions();
        CallLimits.Configure(options, limits ?? Limits);
        return options.GlobalLimiter!;
    }

    /// <summary>How many calls one account makes, one after another, before it is refused.</summary>
    private static async Task<int> Spend(PartitionedRateLimiter<HttpContext> limiter)
    {
        var made = 0;
        while (await Acquire(limiter, Stranger, "a") is { IsAcquired: true } lease)
        {
            lease.Dispose();
            made++;
        }

        return made;
    }

    /// <summary>
    /// A call that is let through at once, or refused where it would have to wait: asked without waiting, so that a test run on a busy
    /// machine reads no delay of its own as a refusal.
    /// </summary>
    private static Task<RateLimitLease> Acquire(PartitionedRateLimiter<HttpContext> limiter, IPAddress address, string? bearer) =>
        Task.FromResult(limiter.AttemptAcquire(Call(address, bearer)));

    private static DefaultHttpContext Call(IPAddress address, string? bearer)
    {
        var context = new DefaultHttpContext();
        (context.Connection.RemoteIpAddress, context.Request.ContentType, context.Request.Path) = (address, "application/grpc", "/IService_Stage/StageEnter");
        if (bearer != null)
        {
            context.Request.Headers.Authorization = $"Bearer {bearer}";
        }

        return context;
    }

    private static DefaultConnectionContext Connection(IPAddress address) => new() { RemoteEndPoint = new IPEndPoint(address, 50_000) };
}
