using System.Net;
using System.Net.Sockets;

namespace Velmoria.Server.Accounts;

/// <summary>
/// Lets one network address make at most <paramref name="perHour"/> new accounts in any hour of the elapsed time of
/// <paramref name="clock"/>, so that a setting of the clock neither stops nor frees anyone. Loopback addresses, of the built-in server
/// and of tools on the same machine, are not held to it. An IPv6 address counts with the other addresses of its /64 network, all of which
/// one machine can take. Kept in memory.
/// </summary>
internal sealed class NewAccountLimit(TimeProvider clock, int perHour)
{
    public static readonly TimeSpan Window = TimeSpan.FromHours(1);

    private const int PruneAbove = 10_000;
    private const int NetworkBytes = 8;

    /// <summary>For each address, when its accounts of the last hour were made, oldest first.</summary>
    private readonly Dictionary<IPAddress, Queue<long>> _made = [];

    /// <summary>
    /// The count of addresses above which the stale ones are dropped next: twice as many as were left the last time, so that a flood
    /// from many addresses within the hour costs each new account little rather than a look at every address.
    /// </summary>
    private int _pruneAbove = PruneAbove;

    /// <summary>Counts a new account against <paramref name="address"/>; false, counting nothing, when it has made enough.</summary>
    /// <param name="address">Where the account is asked for.</param>
    /// <param name="taken">What was counted, for <see cref="GiveBack"/>; null when nothing was, as for loopback.</param>
    public bool TryTake(IPAddress? address, out long? taken)
    {
        taken = null;
        var sender = NetworkOf(address ?? IPAddress.None);
        if (IPAddress.IsLoopback(sender))
        {
            return true;
        }

        var now = clock.GetTimestamp();
        lock (_made)
        {
            if (_made.Count > _pruneAbove)
            {
                foreach (var (stale, _) in _made.Where(entry => Forget(entry.Value, now) == 0).ToList())
                {
                    _made.Remove(stale);
                }

                _pruneAbove = Math.Max(PruneAbove, 2 * _made.Count);
            }

            var made = _made.TryGetValue(sender, out var known) ? known : _made[sender] = new Queue<long>();
            if (Forget(made, now) >= perHour)
            {
                return false;
            }

            made.Enqueue(now);
            taken = now;
            return true;
        }
    }

    /// <summary>
    /// Takes back the account that <see cref="TryTake"/> counted against <paramref name="address"/> as <paramref name="taken"/>, whose
    /// login was answered that it could not be stored. Accounts counted at one time cannot be told apart, so any one of them will do.
    /// </summary>
    public void GiveBack(IPAddress? address, long taken)
    {
        var sender = NetworkOf(address ?? IPAddress.None);
        lock (_made)
        {
            if (_made.TryGetValue(sender, out var made) && made.Contains(taken))
            {
                var kept = made.ToList();
                kept.Remove(taken);
                _made[sender] = new Queue<long>(kept);
            }
        }
    }

    /// <summary>Drops the accounts made longer than an hour ago, and tells how many are left.</summary>
    private int Forget(Queue<long> made, long now)
    {
        while (made.TryPeek(out var first) && clock.GetElapsedTime(first, now) >= Window)
        {
            made.Dequeue();
        }

        return made.Count;
    }

    internal static IPAddress NetworkOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6 || IPAddress.IsLoopback(address))
        {
            return address;
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, NetworkBytes, bytes.Length - NetworkBytes);
        return new IPAddress(bytes);
    }
}
