using System.Reflection;
using Velmoria.Server.Calls;
using Velmoria.Server.Hosting;

namespace Velmoria.Server.Tests;

/// <summary>Calls of different accounts are worked out side by side, and stored in one writer's turn.</summary>
public sealed class SideBySideTests : TestServer
{
    [Fact]
    public async Task Calls_beside_other_writes_to_their_accounts_lose_neither()
    {
        const int Guests = 6;
        const int Draws = 30;
        const int Grants = 30;
        const int Tickets = 1_000;
        var guests = await Task.WhenAll(Enumerable.Range(0, Guests)
            .Select(_ => NewGuest(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, Tickets))));

        // Each grant lands in the writer's turn between a draw's reading of the account and its storing, as often as not.
        var granting = Task.Run(() =>
        {
            for (var round = 0; round < Grants; round++)
            {
                Array.ForEach(guests, guest => guest.Edit(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, 1)));
            }
        });
        await Task.WhenAll(guests.Select(guest => Task.Run(async () =>
        {
            for (var draw = 0; draw < Draws; draw++)
            {
                await guest.Shop.ShopCharacterGachaNormal(guest.Key, 1).Ok();
            }
        })).Append(granting));

        Assert.All(guests, guest =>
        {
            var player = guest.Stored;
            Assert.Equal(Tickets + Grants - Draws, player.Items[EItemType.NomalGuardianTicket]);
            Assert.Equal(Settings.StartingGuardians.Count + Draws, player.Guardians.Values.Sum(guardian => guardian.Cards + 1));
        });
    }

    [Fact]
    public async Task A_call_that_changes_nothing_is_answered_while_the_writer_is_busy()
    {
        var guest = await NewGuest();
        await guest.Info();

        using var held = new ManualResetEventSlim();
        using var hold = new ManualResetEventSlim();
        var writer = Task.Run(() => World.Database.Transact(_ =>
        {
            held.Set();
            return hold.Wait(TimeSpan.FromMinutes(1));
        }));
        try
        {
            Assert.True(held.Wait(TimeSpan.FromMinutes(1)));
            var info = guest.Info();
            Assert.Same(info, await Task.WhenAny(info, Task.Delay(TimeSpan.FromSeconds(30))));
            await info;
            Assert.False(writer.IsCompleted);
        }
        finally
        {
            hold.Set();
            await writer;
        }
    }

    [Fact]
    public async Task A_call_whose_day_turns_before_its_turn_to_write_is_worked_out_again_on_the_new_day()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.StargateTicket, 5));
        await guest.Info();
        var tickets = guest.Held(EItemType.StargateTicket);

        // The writer is held before the entry is sent, so that the entry cannot be stored on the old day first.
        var letGo = HoldWriter();
        var entry = guest.Tower.ModeTowerEnter(guest.Key);

        // The entry is worked out on the old day meanwhile, and waits to be stored.
        await Task.Delay(TimeSpan.FromMilliseconds(300));
        Clock.SetBy(TimeSpan.FromDays(1));
        await letGo();

        await entry.Refused(EErrorCode.ModeTower__Enter, reason: 1);
        Assert.Equal(tickets, guest.Held(EItemType.StargateTicket));
    }

    [Fact]
    public async Task A_call_whose_login_is_replaced_before_its_turn_to_write_stores_nothing()
    {
        var guest = await NewGuest();
        await guest.Info();
        var steps = guest.Stored.TutorialSteps.ToArray();

        // The new login waits for the writer first; the step is worked out meanwhile on a snapshot where the old login is still live.
        var letGo = HoldWriter();
        var again = LogIn(guest.Token);
        await Task.Delay(TimeSpan.FromMilliseconds(300));
        var step = guest.Player.Tutorial(guest.Key, 0, steps[0] + 7);
        await Task.Delay(TimeSpan.FromMilliseconds(300));
        await letGo();

        await again;
        await step.EndsLogin(EErrorCode.Server__AlreadyLogged);
        Assert.Equal(steps, guest.Stored.TutorialSteps);
    }

    [Fact]
    public async Task Writes_that_wait_are_committed_together_and_one_that_fails_is_undone_alone()
    {
        using var hold = new ManualResetEventSlim();
        var first = World.Database.TransactAsync(_ => hold.Wait(TimeSpan.FromMinutes(1)));
        var writes = Enumerable.Range(0, 20).Select(i => World.Database.TransactAsync(db =>
        {
            db.Execute("INSERT INTO server_values VALUES (?1, 'kept')", $"write {i}");
            return i % 5 == 3 ? throw new InvalidOperationException("refused") : i;
        })).ToList();
        hold.Set();
        Assert.True(await first);

        foreach (var (write, i) in writes.Select((write, i) => (write, i)))
        {
            if (i % 5 == 3)
            {
                await Assert.ThrowsAsync<InvalidOperationException>(() => write);
            }
            else
            {
                Assert.Equal(i, await write);
            }
        }

        await Stop();
        await Start();
        var kept = World.Database.Read(db => db.Query("SELECT name FROM server_values WHERE value = 'kept'", row => row.GetString(0)));
        Assert.Equal(Enumerable.Range(0, 20).Where(i => i % 5 != 3).Select(i => $"write {i}").Order(), kept.Order());
    }

    /// <summary>Holds the writer in a transaction of its own, and gives what lets it go.</summary>
    private Func<Task> HoldWriter()
    {
        var (held, hold) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var writer = Task.Run(() => World.Database.Transact(_ =>
        {
            held.Set();
            return hold.Wait(TimeSpan.FromMinutes(1));
        }));
        Assert.True(held.Wait(TimeSpan.FromMinutes(1)));
        return async () =>
        {
            hold.Set();
            await writer;
            held.Dispose();
            hold.Dispose();
        };
    }

    private World World => (World)typeof(GameServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;
}
