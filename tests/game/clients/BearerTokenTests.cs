/*
 * Tests when a login token counts as expired, first on the storage alone and then through the
 * filter that adds it to calls. Time.Calendar is pinned to one instant, so expiry can be checked
 * to the millisecond; as it is static, Dispose puts the system clock back.
 */
using System.Security.Authentication;
using Grpc.Core;
using Velmoria.Engine.Timing;
using Zelk.Common;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Game.Tests;

public sealed class BearerTokenTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);

    public BearerTokenTests() => Time.Calendar = new FixedClock(Now);

    public void Dispose() => Time.Calendar = TimeProvider.System;

    [Fact]
    public void ATokenHoldsUntilTheInstantOfItsExpiryAndALaterLoginReplacesIt()
    {
        var storage = new AuthenticationTokenStorage();
        Assert.True(storage.pIsExpired);

        // The same instant written as 21:00 at +09:00: the offset must not matter, and a token
        // expiring right now still holds.
        storage.Update("first", Now.ToOffset(TimeSpan.FromHours(9)));
        Assert.False(storage.pIsExpired);
        storage.Update("first", Now.AddMilliseconds(-1));
        Assert.True(storage.pIsExpired);

        storage.Update("second", Now.AddHours(1));
        // A refused update must leave the earlier token and expiry untouched, as the next line
        // checks.
        Assert.Throws<ArgumentNullException>("token", () => storage.Update(null!, Now.AddDays(1)));
        Assert.Equal(("second", Now.AddHours(1)), (storage.pToken, storage.pExpiration));
    }

    [Fact]
    public async Task AClientSendsTheTokenOfItsFirstCallWithEveryCallAndNothingOnceItHasExpired()
    {
        var filter = new WithAuthenticationFilter();
        var headers = new Metadata();
        int sent = 0;
        Task<byte[]> Call() => filter.SendAsync(new RequestContext("IService_Player/GetInfo", headers), _ => Task.FromResult(new byte[] { (byte)++sent }));

        AuthenticationTokenStorage.pCurrent.Update("first", Now.AddHours(1));
        Assert.Equal([1], await Call());
        AuthenticationTokenStorage.pCurrent.Update("second", Now.AddHours(1));
        Assert.Equal([2], await Call());
        // Both calls share one Metadata, so a header added twice would fail here. The value stays
        // "first" despite the update between them.
        Assert.Equal("Bearer first", Assert.Single(headers, header => header.Key == "authorization").Value);

        // Expiry is read from the storage at each call, so the remembered header does not help;
        // the count stays at 2.
        AuthenticationTokenStorage.pCurrent.Update("second", Now.AddSeconds(-1));
        var refusal = await Assert.ThrowsAsync<AuthenticationException>(Call);
        Assert.Equal(("Failed to token expired", 2), (refusal.Message, sent));
    }

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
