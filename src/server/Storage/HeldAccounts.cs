using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Velmoria.Server.Storage;

/// <summary>
/// The accounts of live logins as a read of the store would find them, each with the progress that its last call left, decoded: the
/// next call of the login then neither reads the store nor decodes the account. The writer lets an account go from here as it changes
/// the account's row or its logins (<see cref="Changed"/>), and one read from a snapshot is held only if nothing can have changed it
/// since. What a call on a held account stores is still checked against the row as it is stored, as every call's is.
/// </summary>
internal sealed class HeldAccounts
{
    /// <summary>The most accounts held at once: a decoded account takes some tens of kilobytes, a large one a few hundred.</summary>
    internal const int Most = 1024;

    /// <summary>An account that has had no call for this long is let go when room is needed.</summary>
    internal static readonly TimeSpan Idle = TimeSpan.FromMinutes(2);

    private readonly ConcurrentDictionary<long, Slot> _slots = new();
    private readonly ConcurrentDictionary<string, Slot> _byBearer = new(StringComparer.Ordinal);
    private readonly Func<long> _milliseconds;

    /// <summary>The newest change of any account whose slot has been let go: a new slot counts from it.</summary>
    private long _forgottenUpTo;

    private int _count;

    /// <summary>
    /// While full, the time before which no account held can have gone idle, as the last search for room found: until then a search
    /// would find none, and each would go through every slot, on the writer's thread too.
    /// </summary>
    private long _noRoomUntil = long.MinValue;

    public HeldAccounts()
        : this(() => Environment.TickCount64)
    {
    }

    /// <summary>One on a clock of its own, for tests.</summary>
    internal HeldAccounts(Func<long> milliseconds) => _milliseconds = milliseconds;

    /// <summary>The accounts held now.</summary>
    public int Count => Volatile.Read(ref _count);

    /// <summary>
    /// Takes the account of a login, for one call to work on alone, if it is held, for this login and key. Until it is given back
    /// (<see cref="GiveBack"/>) or stored again (<see cref="Hold"/>), the account is not held: the next call reads it from the store.
    /// </summary>
    public Lease? Take(string bearer, byte[] keyHash)
    {
        if (!_byBearer.TryGetValue(bearer, out var slot))
        {
            return null;
        }

        lock (slot)
        {
            if (slot.Held is not { } held || held.Bearer != bearer || !CryptographicOperations.FixedTimeEquals(held.KeyHash, keyHash))
            {
                return null;
            }

            Clear(slot);
            return new Lease(held, slot, slot.Version);
        }
    }

    /// <summary>Holds again an account that a call took and left as it was, unless it has been changed meanwhile.</summary>
    public void GiveBack(Lease lease)
    {
        var slot = Enter(lease.Held.Account.Id);
        try
        {
            if (ReferenceEquals(slot, lease.Slot) && slot.Version == lease.Version && slot.Held == null)
            {
                Put(slot, lease.Held);
            }
        }
        finally
        {
            Monitor.Exit(slot);
        }
    }

    /// <summary>
    /// Holds an account as read from a snapshot that saw every commit up to <paramref name="seenUpTo"/>, unless a later one has
    /// changed it. Its calls are told nothing before the commit that last changed it is on disk.
    /// </summary>
    public void Offer(string bearer, byte[] keyHash, long loginId, Account account, Players.Player player, long seenUpTo)
    {
        var slot = Enter(account.Id);
        try
        {
            if (slot.ChangedIn <= seenUpTo && slot.Held == null)
            {
                Put(slot, new HeldAccount(bearer, loginId, keyHash, account, player, slot.ChangedIn));
            }
        }
        finally
        {
            Monitor.Exit(slot);
        }
    }

    /// <summary>
    /// On the writer's thread, once it has stored <paramref name="held"/>'s row in the commit that it is making: holds it as stored.
    /// A later change in the same commit lets it go again, and a commit that fails lets every account go (<see cref="ForgetAll"/>).
    /// </summary>
    public void Hold(HeldAccount held)
    {
        var slot = Enter(held.Account.Id);
        try
        {
            Change(slot, held.Commit);
            Put(slot, held);
        }
        finally
        {
            Monitor.Exit(slot);
        }
    }

    /// <summary>On the writer's thread: the commit that it is making changes the account's row or its logins.</summary>
    public void Changed(long accountId, long commit)
    {
        var slot = Enter(accountId);
        try
        {
            Change(slot, commit);
        }
        finally
        {
            Monitor.Exit(slot);
        }
    }

    /// <summary>A commit failed, after some of its writes may have held what it stored: nothing is held any more.</summary>
    public void ForgetAll()
    {
        foreach (var slot in _slots.Values)
        {
            lock (slot)
            {
                Clear(slot);
            }
        }
    }

    /// <summary>Locks the account's slot, made if it has none, once it is sure to be the one in place: one let go is left alone.</summary>
    private Slot Enter(long accountId)
    {
        while (true)
        {
            var slot = _slots.GetOrAdd(accountId, static (_, forgotten) => new Slot { ChangedIn = forgotten }, Volatile.Read(ref _forgottenUpTo));
            Monitor.Enter(slot);
            if (_slots.TryGetValue(accountId, out var placed) && placed == slot)
            {
                // The count that a new slot was made with may have been read before another thread let this account's last slot go.
                slot.ChangedIn = Math.Max(slot.ChangedIn, Volatile.Read(ref _forgottenUpTo));
                return slot;
            }

            Monitor.Exit(slot);
        }
    }

    /// <summary>Counts a change of the slot's account, and lets it go. Called under the slot's lock.</summary>
    private void Change(Slot slot, long commit)
    {
        slot.ChangedIn = Math.Max(slot.ChangedIn, commit);
        slot.Version++;
        Clear(slot);
    }

    /// <summary>Holds an account in its slot, which holds none, if there is room for it. Called under the slot's lock.</summary>
    private void Put(Slot slot, HeldAccount held)
    {
        if (Interlocked.Increment(ref _count) > Most && !MakeRoom(slot))
        {
            Interlocked.Decrement(ref _count);
            return;
        }

        slot.Held = held;
        slot.LastUsed = _milliseconds();
        _byBearer[held.Bearer] = slot;
    }

    /// <summary>Lets go the accounts that have been idle, and the slots that hold none. Whether that made room.</summary>
    private bool MakeRoom(Slot filling)
    {
        // A clock set back below the last search is not waited for: what was used since could go idle first.
        var (now, noRoomUntil) = (_milliseconds(), Volatile.Read(ref _noRoomUntil));
        if (now < noRoomUntil && now >= noRoomUntil - (long)Idle.TotalMilliseconds - 1)
        {
            return false;
        }

        var idleSince = now - (long)Idle.TotalMilliseconds;
        var oldestKept = now;
        foreach (var (id, slot) in _slots)
        {
            // One that another thread has locked is in use; the one being filled is locked by this thread, and stays.
            if (slot == filling || !Monitor.TryEnter(slot))
            {
                continue;
            }

            try
            {
                if (slot.Held != null && slot.LastUsed < idleSince)
                {
                    Clear(slot);
                }
                else if (slot.Held != null)
                {
                    oldestKept = Math.Min(oldestKept, slot.LastUsed);
                }

                if (slot.Held == null)
                {
                    // A change that comes later makes a new slot, which counts from every change of those forgotten.
                    InterlockedMax(ref _forgottenUpTo, slot.ChangedIn);
                    _slots.TryRemove(KeyValuePair.Create(id, slot));
                }
            }
            finally
            {
                Monitor.Exit(slot);
            }
        }

        if (Volatile.Read(ref _count) <= Most)
        {
            return true;
        }

        // The one held longest unused is the first that can go idle; a slot that was in use is as good as used now.
        Volatile.Write(ref _noRoomUntil, oldestKept + (long)Idle.TotalMilliseconds + 1);
        return false;
    }

    /// <summary>Lets the slot's account go, if it holds one. Called under the slot's lock.</summary>
    private void Clear(Slot slot)
    {
        if (slot.Held is { } held)
        {
            slot.Held = null;
            _byBearer.TryRemove(KeyValuePair.Create(held.Bearer, slot));
            Interlocked.Decrement(ref _count);
        }
    }

    private static void InterlockedMax(ref long target, long value)
    {
        for (var seen = Volatile.Read(ref target); seen < value; seen = Volatile.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
            {
                return;
            }
        }
    }

    /// <summary>An account taken for one call, with the slot and the count of changes that it was held at.</summary>
    internal sealed record Lease(HeldAccount Held, object Slot, long Version);

    /// <summary>One account's place here. Its fields are guarded by its lock.</summary>
    private sealed class Slot
    {
        /// <summary>The newest commit that has changed the account's row or its logins, as far as this server has seen.</summary>
        public long ChangedIn;

        /// <summary>Counts every change, so that an account taken before one is not given back after it.</summary>
        public long Version;

        public HeldAccount? Held;

        public long LastUsed;
    }
}
