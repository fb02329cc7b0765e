using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;
using Velmoria.Server.Accounts;

namespace Velmoria.Server.Hosting;

/// <summary>
/// Closes a connection as it comes when its address already holds as many as it may. Loopback addresses may hold any number. Those
/// that it lets in are counted for <see cref="MemoryRelief"/>.
/// </summary>
internal sealed class ConnectionLimit(int perAddress, MemoryRelief? relief = null) : IDisposable
{
    private readonly PartitionedRateLimiter<IPAddress> _held = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
        IPAddress.IsLoopback(address)
            ? RateLimitPartition.GetNoLimiter(address)
            : RateLimitPartition.GetConcurrencyLimiter(address, _ => new ConcurrencyLimiterOptions { PermitLimit = perAddress, QueueLimit = 0 }));

    public Func<ConnectionDelegate, ConnectionDelegate> Middleware => next => async connection =>
    {
        var address = NewAccountLimit.NetworkOf((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None);
        using var lease = _held.AttemptAcquire(address);
        if (!lease.IsAcquired)
        {
            return;
        }

        relief?.Opened();
        try
        {
            await next(connection);
        }
        finally
        {
            relief?.Closed();
        }
    };

    public void Dispose() => _held.Dispose();
}
