using System.Diagnostics;
using Velmoria.Server.Players;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Tests;

/// <summary>What the server holds of accounts between calls, and when it lets them go.</summary>
public sealed class HeldAccountsTests
{
    private static readonly byte[] Key = [1, 2, 3];
    private long _now;

    [Fact]
    public void An_account_is_taken_by_its_login_alone_and_given_back_only_if_nothing_changed_it_meanwhile()
    {
        var held = New();
        held.Offer("a", Key, 7, Row(1), new Player(), seenUpTo: 0);
        Assert.Null(held.Take("a", [9]));
        Assert.Null(held.Take("b", Key));

        var lease = held.Take("a", Key)!;
        Assert.Null(held.Take("a", Key));
        held.GiveBack(lease);
        lease = held.Take("a", Key)!;

        held.Changed(1, commit: 3);
        held.GiveBack(lease);
        Assert.Null(held.Take("a", Key));
        Assert.Equal(0, held.Count);
    }

    [Fact]
    public void A_read_is_held_only_if_its_snapshot_saw_the_last_change_of_the_account()
    {
        var held = New();
        held.Changed(1, commit: 5);
        held.Offer("a", Key, 7, Row(1), new Player(), seenUpTo: 4);
        Assert.Equal(0, held.Count);

        held.Offer("a", Key, 7, Row(1), new Player(), seenUpTo: 5);
        Assert.Equal(5, held.Take("a", Key)!.Held.Commit);

        // What the writer stored is held as it is, whatever a read saw.
        held.Hold(new HeldAccount("a", 7, Key, Row(1), new Player(), Commit: 6));
        held.Changed(1, commit: 6);
        Assert.Equal(0, held.Count);

        held.Hold(new HeldAccount("a", 7, Key, Row(1), new Player(), Commit: 7));
        held.ForgetAll();
        Assert.Equal(0, held.Count);
    }

    [Fact]
    public void When_full_only_idle_accounts_make_room_and_what_is_let_go_still_counts_its_changes()
    {
        var held = New();
        for (var id = 1; id <= HeldAccounts.Most; id++)
        {
            held.Changed(id, commit: id);
            held.Offer($"{id}", Key, id, Row(id), new Player(), seenUpTo: id);
        }

        var late = HeldAccounts.Most + 1;
        held.Offer("late", Key, late, Row(late), new Player(), seenUpTo: late);
        Assert.Equal(HeldAccounts.Most, held.Count);
        Assert.Null(held.Take("late", Key));

        _now += (long)HeldAccounts.Idle.TotalMilliseconds + 1;
        held.Offer("late", Key, late, Row(late), new Player(), seenUpTo: late);
        Assert.Equal(1, held.Count);
        Assert.NotNull(held.Take("late", Key));

        // The account changed in commit 9 was let go with its slot; a snapshot older than that may not bring it back.
        held.Offer("9", Key, 9, Row(9), new Player(), seenUpTo: 8);
        Assert.Null(held.Take("9", Key));
    }

    [Theory]
    [InlineData(5, 4, false)]
    [InlineData(5, 5, true)]
    [InlineData(0, 0, true)]
    public void A_read_is_held_only_if_it_saw_the_accounts_last_change_even_once_its_slot_is_let_go(long changedIn, long seen, bool isHeld)
    {
        var held = New();
        if (changedIn > 0)
        {
            held.Changed(1, changedIn);
        }

        // Room is made for one more by letting the idle ones go, and every slot that holds none with them.
        for (var id = 100; id < 100 + HeldAccounts.Most; id++)
        {
            held.Offer($"b{id}", Key, id, Row(id), new Player(), seenUpTo: 10);
        }

        _now += (long)HeldAccounts.Idle.TotalMilliseconds + 1;
        held.Offer("late", Key, 1, Row(99), new Player(), seenUpTo: 10);
        Assert.Equal(1, held.Count);

        held.Offer("b1", Key, 1, Row(1), new Player(), seen);
        Assert.Equal(isHeld, held.Take("b1", Key) != null);
    }

    [Fact]
    public void A_clock_set_back_while_full_still_lets_what_has_been_idle_since_make_room()
    {
        var held = New();
        _now = 1_000_000;
        for (var id = 1; id <= HeldAccounts.Most; id++)
        {
            held.Offer($"{id}", Key, id, Row(id), new Player(), seenUpTo: 0);
        }

        var (late, later) = (HeldAccounts.Most + 1, HeldAccounts.Most + 2);
        held.Offer("late", Key, late, Row(late), new Player(), seenUpTo: 0);
        Assert.Null(held.Take("late", Key));

        // One account makes way, and another takes its place after the clock went back; once that one has been idle, it makes room.
        _now = 0;
        held.Changed(1, commit: 1);
        held.Offer("late", Key, late, Row(late), new Player(), seenUpTo: 1);
        _now += (long)HeldAccounts.Idle.TotalMilliseconds + 1;
        held.Offer("later", Key, later, Row(later), new Player(), seenUpTo: 1);
        Assert.NotNull(held.Take("later", Key));
        Assert.Null(held.Take("late", Key));
    }

    [Fact]
    public void While_full_of_accounts_in_use_one_more_costs_no_more_than_with_room()
    {
        const int Tries = 20_000;

        // Each account that finds no room must not search every slot for an idle one, as the writer pays for each one it stores.
        var full = New();
        for (var id = 1; id <= HeldAccounts.Most; id++)
        {
            full.Offer($"{id}", Key, id, Row(id), new Player(), seenUpTo: 0);
        }

        var withRoom = New();
        var (fullTime, roomTime) = (TimeSpan.MaxValue, TimeSpan.MaxValue);
        for (var round = 0; round < 3; round++)
        {
            fullTime = Min(fullTime, Time(full, 10_000 + (round * Tries)));
            withRoom.ForgetAll();
            roomTime = Min(roomTime, Time(withRoom, 10_000 + (round * Tries)));
        }

        Assert.Equal(HeldAccounts.Most, full.Count);
        Assert.True(fullTime < roomTime * 8, $"{fullTime.TotalMilliseconds} ms full, {roomTime.TotalMilliseconds} ms with room");

        static TimeSpan Time(HeldAccounts held, int first)
        {
            var (player, watch) = (new Player(), Stopwatch.StartNew());
            for (var id = first; id < first + Tries; id++)
            {
                held.Offer("late", Key, id, Row(id), player, seenUpTo: 1);
                held.Changed(id, commit: 1);
            }

            return watch.Elapsed;
        }

        static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;
    }

    private HeldAccounts New() => new(() => _now);

    private static Account Row(long id) => new(id, $"uid{id}", $"name{id}", "{}");
}
