/*
 * Checks what survives on disk, and what players are told, when the server is killed, its database
 * or settings are unusable, a write is refused, a flush fails or one account cannot be read. The
 * tests with accounts make guests through the base class, bring about one kind of harm, and
 * compare the replies with what is stored or with what a restarted server reads. Files are altered
 * between Stop and Start; a running server is reached by reflection into its private world and
 * database. Tests that expect faults collect them in a queue of their own, because the base
 * class's teardown requires its queue to be empty.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;
using Grpc.Core;
using Microsoft.Data.Sqlite;
using Velmoria.Server.Accounts;
using Velmoria.Server.Calls;
using Velmoria.Server.Hosting;
using Velmoria.Server.Settings;
using Velmoria.Server.Storage;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Packets.Player;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

public sealed class StorageTests : TestServer
{
    private string DatabasePath => Path.Combine(Folder, "velmoria.db");

    [Fact]
    public async Task Killing_the_server_loses_no_answered_call_and_leaves_no_half_purchase()
    {
        // Far more tickets than the draws made before the kill, so no caller is refused for want
        // of one and ends its loop early.
        const int Tickets = 100_000;
        const int Guests = 4;
        const int CallersEach = 4;
        var tokens = new List<string>();
        for (var i = 0; i < Guests; i++)
        {
            tokens.Add((await NewGuest(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, Tickets))).Token);
        }

        // The child process below opens the same folder, so the server in this process has to let
        // go of it first.
        await Stop();

        string[] arguments = [typeof(GameServer).Assembly.Location, "--data", Folder, "--port", "0"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var answered = new int[Guests];
        var total = 0;
        try
        {
            // The port is taken from the child's first line of output: a line with ":5123." in it
            // gives 5123. If the child prints nothing, int.Parse throws on the empty group and the
            // finally block still ends the process.
            var port = int.Parse(Regex.Match(await process.StandardOutput.ReadLineAsync() ?? "", @":(\d+)\.").Groups[1].Value);
            var certificate = X509CertificateLoader.LoadCertificateFromFile(Path.Combine(Folder, ServerCertificate.PublicFileName));
            using var channel = new RpcChannelProvider { PinnedCertificate = certificate }.Open("localhost", port);
            var guests = new List<Guest>();
            foreach (var token in tokens)
            {
                guests.Add(await Guest.LogIn(() => Server, () => channel, token));
            }

            // Several callers of several accounts keep the server in the middle of a commit of many writes when the end comes.
            await Task.WhenAll(Enumerable.Range(0, Guests * CallersEach).Select(caller => Assert.ThrowsAsync<RpcException>(async () =>
            {
                // Callers 0, 4, 8 and 12 share guest 0, callers 1, 5, 9 and 13 share guest 1, and
                // so on, so each account has four calls competing.
                var guest = caller % Guests;
                // Only an exception ends this loop, and ThrowsAsync accepts no other type than
                // RpcException, so each caller has to run until its connection breaks.
                while (true)
                {
                    await guests[guest].Shop.ShopCharacterGachaNormal(guests[guest].Key, 1).Ok();
                    // Counted only after the reply has arrived, which makes the count a lower
                    // bound on the draws that must be found on disk.
                    Interlocked.Increment(ref answered[guest]);
                    // Interlocked.Increment gives each value to one caller only, so a single
                    // caller sees 400 and kills the process while the other callers still have
                    // draws under way.
                    if (Interlocked.Increment(ref total) == 400)
                    {
                        process.Kill();
                    }
                }
            })));
        }
        finally
        {
            // Ends the child also when something failed before the 400th answer; on a process that
            // has already exited it does nothing. The wait after it makes sure that the folder is
            // free before the server starts on it again.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await Start();
        Assert.All(tokens.Select((token, i) => (Player: Server.Accounts.Read(token)!, Answered: answered[i])), guest =>
        {
            var spent = Tickets - guest.Player.Items[EItemType.NomalGuardianTicket];
            // Each caller has at most one unanswered call at the end, which may or may not have
            // been committed. With 100 answered draws, 100 to 104 tickets may be gone: fewer means
            // a lost answer, more a draw that nobody asked for.
            Assert.InRange(spent, guest.Answered, guest.Answered + CallersEach);
            // A guardian stands for one draw and each of its cards for a further one, so one with
            // 2 cards counts as 3. The sum matches the tickets spent only if ticket and card were
            // stored together.
            Assert.Equal(Settings.StartingGuardians.Count + spent, guest.Player.Guardians.Values.Sum(guardian => guardian.Cards + 1));
        });
    }

    [Theory]
    [InlineData("newer", "newer version")]
    [InlineData("foreign", "does not belong")]
    [InlineData("garbage", "damaged")]
    [InlineData("torn", "damaged")]
    public async Task An_unusable_database_stops_the_server_and_is_left_untouched(string harm, string message)
    {
        await NewGuest();
        await Stop();
        if (harm is "newer" or "foreign")
        {
            // Without pooling, disposing the connection really closes the file, so no handle is
            // left on it when its bytes are read and the server starts.
            using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
            connection.Open();
            new SqliteCommand($"PRAGMA user_version = {(harm == "newer" ? 999 : 0)}", connection).ExecuteNonQuery();
        }
        else
        {
            var bytes = File.ReadAllBytes(DatabasePath);
            // "torn" overwrites the second half and keeps the start of the file intact; "garbage"
            // overwrites everything from the first byte.
            bytes.AsSpan(harm == "torn" ? bytes.Length / 2 : 0).Fill(0x5a);
            File.WriteAllBytes(DatabasePath, bytes);
        }

        // Taken after the harm is done, so the last comparison shows only what the failed start
        // itself changed.
        var before = File.ReadAllBytes(DatabasePath);
        var error = await Assert.ThrowsAsync<ServerStartException>(() => Start());
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    [Theory]
    [InlineData("{ \"isStoreOpne\": true }", "isStoreOpne")]
    [InlineData("{ \"startingGuardians\": [1, 2, 3, 4, 5] }", "startingGuardians")]
    [InlineData("{ \"newAccountsPerAddressHour\": 0 }", "newAccountsPerAddressHour")]
    [InlineData("{ \"raidTallyMinutes\": -1 }", "raidTallyMinutes")]
    [InlineData("{ \"raidTallyMinutes\": 1441 }", "raidTallyMinutes")]
    [InlineData("{ \"raidTallyMinutes\": \"5\" }", "raidTallyMinutes")]
    [InlineData("{ \"raidTallyMinutes\": 4.5 }", "raidTallyMinutes")]
    [InlineData("{ \"limits\": { \"callsAtOncePerAccount\": 0 } }", "callsAtOncePerAccount")]
    [InlineData("{ \"limits\": { \"idleSeconds\": 100000 } }", "idleSeconds")]
    [InlineData("{ \"coupons\": { \"ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456\": {} } }", "coupon")]
    public async Task Bad_settings_stop_the_server_with_the_name_at_fault(string json, string name)
    {
        await Stop();
        File.WriteAllText(Path.Combine(Folder, SettingsFile.FileName), json);
        // The base class's options carry ready-made settings; they are set to null here so that
        // the file just written is what the server has to read.
        var error = await Assert.ThrowsAsync<ServerStartException>(() => Start(Options with { Settings = null }));
        Assert.Contains(name, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_database_that_the_disk_refuses_undoes_the_call_answers_with_a_status_and_is_reported_once_a_minute()
    {
        var faults = await RestartTellingFaults();
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, 10));

        // As a full or read-only disk does, SQLite turns every write of this connection down.
        var world = (World)typeof(GameServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;
        world.Database.Transact(db => { db.Execute("PRAGMA query_only = 1"); return true; });
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(ReplyStatus.ServerCannotWrite, (await guest.Shop.ShopCharacterGachaNormal(guest.Key, 1)).pStatus);
        }

        Assert.Equal(ReplyStatus.ServerCannotWrite, await guest.Player.AgreeTerms(guest.Key));
        Assert.Equal(ReplyStatus.ServerCannotWrite, (await Login(guest.Token)).pStatus);
        var fault = Assert.Single(faults).ToString();
        Assert.DoesNotContain('\n', fault);
        Assert.Contains("read-only", fault, StringComparison.Ordinal);
        Assert.Contains("Players are told that the server cannot save", fault, StringComparison.Ordinal);

        // Five calls were refused so far: three draws, the terms and the login. The first was
        // reported and four were held back, so the next refusal after a minute on the test's clock
        // is reported with "4 more".
        Clock.Advance(TimeSpan.FromMinutes(1));
        await guest.Shop.ShopCharacterGachaNormal(guest.Key, 1);
        Assert.Equal(2, faults.Count);
        Assert.Contains("as were 4 more since the last such line", faults.Last().ToString(), StringComparison.Ordinal);

        await Stop();
        await Start();
        // Read by a server started afresh, so the 10 tickets come from disk and not from memory:
        // none of the four refused draws took one.
        Assert.Equal(10, Server.Accounts.Read(guest.Token)!.Items[EItemType.NomalGuardianTicket]);
    }

    [Fact]
    public async Task A_write_and_a_read_that_sees_it_are_answered_only_once_the_disk_holds_it()
    {
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, 10));
        // Left undisposed: the flusher may still call on them as the server stops.
        var flushing = new SemaphoreSlim(0);
        var flush = new ManualResetEventSlim();
        // The callback signals that a flush has begun and then holds it. The wait is bounded, so a
        // test that goes wrong cannot block the flusher for good.
        using var log = WatchFlushes(() =>
        {
            flushing.Release();
            flush.Wait(TimeSpan.FromMinutes(1));
        });

        // The draw is committed, which ends its login's turn, and then waits for the disk; the next call reads what it stored.
        var draw = guest.Shop.ShopCharacterGachaNormal(guest.Key, 1);
        Task<GetInfo_Response> info;
        try
        {
            Assert.True(await flushing.WaitAsync(TimeSpan.FromMinutes(1)));
            info = guest.Player.GetInfo(guest.Key);
            // Gives a reply sent too early real time to arrive; without the pause the two checks
            // below could pass merely because they ran first.
            await Task.Delay(TimeSpan.FromMilliseconds(300));
            Assert.False(draw.IsCompleted);
            Assert.False(info.IsCompleted);
        }
        finally
        {
            // Set even when a check above fails, or the flusher would stay blocked while the
            // server is being stopped.
            flush.Set();
        }

        await draw.Ok();
        await info.Ok();
        Assert.Equal(9, guest.Held(EItemType.NomalGuardianTicket));
    }

    [Fact]
    public async Task A_commit_that_the_disk_fails_to_hold_is_told_to_nobody_until_the_server_starts_again()
    {
        var faults = await RestartTellingFaults();
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, 10));
        var bystander = await NewGuest();
        await bystander.Info();

        // The disk fails one flush of the WAL file, and takes the next ones again.
        var hasFailed = 0;
        // Exchange returns the old value, so only the first flush finds 0 and throws, even if
        // several flushes were to run at once.
        using var log = WatchFlushes(() =>
        {
            if (Interlocked.Exchange(ref hasFailed, 1) == 0)
            {
                throw new IOException("Input/output error");
            }
        });
        Assert.Equal(ReplyStatus.ServerCannotWrite, (await guest.Shop.ShopCharacterGachaNormal(guest.Key, 1)).pStatus);

        // Nor is any other player told anything from then on, though what a call would show them of their own account is on disk.
        Assert.Equal(ReplyStatus.ServerCannotWrite, (await bystander.Player.GetInfo(bystander.Key)).pStatus);

        // The failed draw is committed, and the system may have dropped it from its cache unwritten: a flush that passes later says
        // nothing of it, so neither a later write, built on it, nor a read that would show it may be told as done.
        Assert.Equal(ReplyStatus.ServerCannotWrite, (await guest.Shop.ShopCharacterGachaNormal(guest.Key, 1)).pStatus);
        Assert.Equal(ReplyStatus.ServerCannotWrite, (await guest.Player.GetInfo(guest.Key)).pStatus);
        Assert.Contains("flushed", Assert.Single(faults).ToString(), StringComparison.Ordinal);

        // Nor is the later draw stored, which was told that it was not.
        await Stop();
        await Start();
        // 10 less the first draw, which was committed before its flush failed; 8 would mean that
        // the second, refused draw had been stored too.
        Assert.Equal(9, guest.Held(EItemType.NomalGuardianTicket));
    }

    [Fact]
    public async Task An_account_that_cannot_be_read_is_refused_its_sign_in_and_named_once_while_the_others_play_on()
    {
        var faults = await RestartTellingFaults();
        var damaged = await NewGuest();
        var other = await NewGuest();
        var uid = damaged.Login.pUID;
        await Stop();
        // Adds an opening quote after the colon, so that "Level":5 becomes "Level":"5 and the
        // number turns into the start of a string. This is done while the server is stopped.
        StateOf(uid, $"replace(state, '\"Level\":', '\"Level\":\"')");
        var stored = StateOf(uid);
        await Start(Options with { OnFault = faults.Enqueue });

        // A login that began before the damage was found ends at its next call, and the sign-in after it is refused.
        Assert.Equal((int)EErrorCode.Server__NotLogged, await damaged.Player.AgreeTerms(damaged.Key));
        // Two refusals and yet a single fault below show that the damage is reported once, not at
        // each attempt.
        for (var i = 0; i < 2; i++)
        {
            var refusal = await Login(damaged.Token);
            Assert.Equal(EErrorCode.Account__Login.Refusal(LoginRefusals.AccountUnreadable), refusal.pStatus);
        }

        var fault = Assert.Single(faults).ToString();
        Assert.StartsWith($"The account {uid} (", fault, StringComparison.Ordinal);
        Assert.Contains("progress is damaged at Level", fault, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', fault);

        Assert.Equal(ReplyStatus.Success, (await Login(other.Token)).pStatus);
        await Stop();
        // Compared with the state read after the damage was done, so neither the refusals nor the
        // stop may have rewritten it.
        Assert.Equal(stored, StateOf(uid));
    }

    [Fact]
    public void A_file_that_cannot_be_replaced_leaves_no_draft_behind()
    {
        // A folder in the way makes the last step fail, after the draft is already written.
        var path = Path.Combine(Folder, "taken");
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, [1, 2, 3]));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    /// <summary>The progress stored for an account, after it is set to <paramref name="change"/> if there is one.</summary>
    private string StateOf(string uid, string? change = null)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        if (change != null)
        {
            // The change is put in as an SQL expression, not as a quoted value, so it can build on
            // the old state, as replace(state, ...) does.
            new SqliteCommand($"UPDATE accounts SET state = {change} WHERE uid = '{uid}'", connection).ExecuteNonQuery();
        }

        return (string)new SqliteCommand($"SELECT state FROM accounts WHERE uid = '{uid}'", connection).ExecuteScalar()!;
    }

    /// <summary>Starts the server again, keeping what it tells its host of the faults it meets.</summary>
    private async Task<ConcurrentQueue<Exception>> RestartTellingFaults()
    {
        // The new queue takes the place of the base class's, so expected faults do not fail the
        // teardown.
        await Stop();
        var faults = new ConcurrentQueue<Exception>();
        await Start(Options with { OnFault = faults.Enqueue });
        return faults;
    }

    /// <summary>
    /// Calls the service directly instead of through Guest.LogIn, so that a test can look at the
    /// status of a refused login.
    /// </summary>
    private Task<Login_Response> Login(string token) => RpcClient.Create<IService_Account>(Channel)
        .Login(new Login { pGameServiceId = Credentials.ServiceIdOf(token), pFirebaseToken = token });

    /// <summary>Has <paramref name="flushing"/> run before each flush of the WAL file, and gives back the file that flushed before.</summary>
    private FileStream WatchFlushes(Action flushing)
    {
        // The fields are found by name, so renaming _world or _log still compiles but makes these
        // tests fail with a null reference.
        var world = (World)typeof(GameServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;
        var log = typeof(Database).GetField("_log", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var before = (FileStream)log.GetValue(world.Database)!;
        // From here on the database flushes through the new stream. The old one is no longer held
        // by it, so the caller has to dispose it.
        log.SetValue(world.Database, new WatchedLog(DatabasePath + "-wal", flushing));
        return before;
    }

    /// <summary>
    /// Opens the WAL file that is already there, and shares it for reading, writing and deletion so
    /// that SQLite can go on using it.
    /// </summary>
    private sealed class WatchedLog(string path, Action flushing)
        : FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete)
    {
        /// <summary>
        /// The callback runs first: while it blocks, the flush is held back, and if it throws, the
        /// flush does not take place.
        /// </summary>
        public override void Flush(bool flushToDisk)
        {
            flushing();
            base.Flush(flushToDisk);
        }
    }
}
