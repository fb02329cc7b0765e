/*
 * Tests that an account kept in memory between calls gives the same answers as its database row,
 * and is dropped when something else changes that row. The tests change the row through
 * Guest.Edit, raw SQL or a second login, then make another call and compare its reply; some also
 * read the count of held accounts through reflection. The last test sends a hundred calls at once
 * under one login while the host edits the same account, then checks that the totals add up.
 */
using System.Reflection;
using System.Text.Json;
using Velmoria.Server.Calls;
using Velmoria.Server.Hosting;
using Velmoria.Server.Players;
using Velmoria.Server.Settings;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Tests;

/// <summary>A login's account is held decoded between its calls, and answers as the store would.</summary>
public sealed class HeldAccountTests : TestServer
{
    /// <summary>
    /// Found by the field's name, so renaming _world breaks these tests when they run, not when
    /// they compile. It is looked up at each use because a restart may replace Server.
    /// </summary>
    private World World => (World)typeof(GameServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;

    private HeldAccounts Held => World.Database.Held;

    [Fact]
    public async Task A_held_account_is_let_go_by_any_other_change_of_its_row_or_its_logins()
    {
        var guest = await NewGuest();
        var rubies = (await guest.Info()).pPlayerAssetInfo.pRuby;
        Assert.Equal(1, Held.Count);

        // A change that its calls did not make, in the writer's turn.
        guest.Edit(account => account.Player.Items.Add(EItemType.Ruby, 5));
        Assert.Equal(0, Held.Count);
        Assert.Equal(rubies + 5, (await guest.Info()).pPlayerAssetInfo.pRuby);

        // Its own write holds what it stored, and the next call builds on that.
        await guest.Player.AgreeTerms(guest.Key);
        Assert.Equal(1, Held.Count);
        guest.Edit(account => account.Player.Items.Add(EItemType.Ruby, 1));
        // This call is refused, so it must neither lose the ruby just added nor put back an older
        // copy of the account.
        await guest.Item.ItemUseAdFree(guest.Key, 1).Refused(EErrorCode.Item__UseAdFree);
        Assert.Equal(rubies + 6, (await guest.Info()).pPlayerAssetInfo.pRuby);
        Assert.True(guest.Stored.HasAgreedToTerms);

        // A new login of the account puts out the one that was held.
        var again = await LogIn(guest.Token);
        // The old key gets AlreadyLogged, whereas a key that belongs to no login of the account
        // gets NotLogged below.
        await guest.Player.GetInfo(guest.Key).EndsLogin(EErrorCode.Server__AlreadyLogged);
        Assert.Equal(rubies + 6, (await again.Info()).pPlayerAssetInfo.pRuby);

        // A key that is not the login's is turned away as before, and leaves the account held for the login.
        await again.Player.GetInfo(again.Key + 2).EndsLogin(EErrorCode.Server__NotLogged);
        Assert.Equal(1, Held.Count);
        await again.Info();
    }

    [Fact]
    public async Task A_row_changed_by_any_statement_of_the_writer_puts_out_what_was_held_of_it()
    {
        var guest = await NewGuest();
        await guest.Info();
        // Raw SQL bypasses the account code, so the new name shows only if the held copy is
        // dropped because of the statement itself.
        WriterSql("UPDATE accounts SET name = 'Zed' WHERE uid = ?1", guest.Login.pUID);
        Assert.Equal("Zed", (await guest.Info()).pPlayerInfo.pPlayerName);

        WriterSql("DELETE FROM accounts WHERE uid = ?1", guest.Login.pUID);
        await guest.Player.GetInfo(guest.Key).EndsLogin(EErrorCode.Server__NotLogged);
    }

    [Fact]
    public void A_key_taken_out_of_a_dictionary_leaves_it_as_a_fresh_decode_would_be()
    {
        // A plain Remove leaves a free slot that the next added key fills, so 1, 2, 3 without 2
        // and then with 4 would list as 1, 4, 3. A decoded copy has no such gap and lists 1, 3, 4.
        var kept = new Dictionary<int, int> { [1] = 1, [2] = 2, [3] = 3 };
        Assert.True(kept.RemoveInOrder(2));
        Assert.False(kept.RemoveInOrder(9));
        var decoded = JsonSerializer.Deserialize<Dictionary<int, int>>(JsonSerializer.Serialize(kept))!;

        kept[4] = 4;
        decoded[4] = 4;
        Assert.Equal([1, 3, 4], kept.Keys);
        Assert.Equal(decoded.Keys, kept.Keys);
    }

    [Fact]
    public async Task A_login_with_a_hundred_calls_in_flight_is_paid_each_reward_once_and_loses_no_grant()
    {
        Settings.Coupons["GIFT"] = new MailSettings { Items = { [EItemType.Ruby] = 5 } };
        // The limits are raised well above the hundred calls to come, so that none is refused for
        // its number, and are set before the restart so that the new server starts with them.
        Settings.Limits.CallsAtOncePerAccount = 1_000;
        Settings.Limits.WaitingCallsPerAccount = 10_000;
        Settings.Limits.CallsPerSecondPerAccount = 100_000;
        Settings.Limits.CallBurstPerAccount = 100_000;
        await Stop();
        await Start();
        var guest = await NewGuest(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, 1_000));
        var (rubies, tickets) = (guest.Held(EItemType.Ruby), guest.Held(EItemType.NomalGuardianTicket));

        // A hostile client, on connections of its own so that they carry the calls at once, while the host grants tickets.
        var channels = Enumerable.Range(0, 25).Select(_ => Trust.Open("localhost", Server.Port)).ToList();
        try
        {
            var sides = channels.ConvertAll(channel => new Guest(() => Server, () => channel, guest.Token, guest.Login));
            // One call on each connection first, so that all are open before the burst.
            await Task.WhenAll(sides.Select(side => side.Info()));
            var granting = Task.Run(() =>
            {
                for (var grant = 0; grant < 30; grant++)
                {
                    guest.Edit(account => account.Player.Items.Add(EItemType.NomalGuardianTicket, 1));
                }
            });
            // Four calls for each of 25 sides, flattened in order: a reply's index modulo 4 tells
            // its kind, with 0 the coupon, 1 the attendance, 2 the draw and 3 the mail.
            var replies = await Task.WhenAll(sides.SelectMany(side => new[]
            {
                Status(side.Global.CouponUse(side.Key, "GIFT")),
                Status(side.Event.EventAttendanceTakeReward(side.Key)),
                Status(side.Shop.ShopCharacterGachaNormal(side.Key, 1)),
                TakeAllMail(side),
            }));
            await granting;

            var draws = replies.Where((_, i) => i % 4 == 2).Count(status => status == ReplyStatus.Success);
            Assert.Equal(1, replies.Where((_, i) => i % 4 == 0).Count(status => status == ReplyStatus.Success));
            Assert.Equal(1, replies.Where((_, i) => i % 4 == 1).Count(status => status == ReplyStatus.Success));
            // The coupon pays by mail, and its letter may have come after the last side looked, so
            // rubies still in letters are counted too.
            var unopened = guest.Stored.Mail.Letters.Sum(letter => letter.Items.GetValueOrDefault(EItemType.Ruby));
            Assert.Equal(rubies + 5, guest.Held(EItemType.Ruby) + unopened);
            // A lost edit or an unpaid draw would show here: with all 25 draws successful, 30
            // grants leave 5 tickets more than at the start.
            Assert.Equal(tickets + 30 - draws, guest.Held(EItemType.NomalGuardianTicket));
            Assert.Equal(1, guest.Stored.Events.Attendances);
            await TakeAllMail(guest);
            Assert.Equal(rubies + 5, (await guest.Info()).pPlayerAssetInfo.pRuby);
        }
        finally
        {
            channels.ForEach(channel => channel.Dispose());
        }
    }

    /// <summary>
    /// An empty mailbox counts as success. Sides that list the same letter race to take it, so the
    /// callers do not check this status.
    /// </summary>
    private static async Task<int> TakeAllMail(Guest guest)
    {
        var mail = await guest.Mail.MailGet(guest.Key);
        return mail.pMailInfos.Count == 0
            ? ReplyStatus.Success
            : Replies.StatusOf(await guest.Mail.MailTake(guest.Key, mail.pMailInfos.ConvertAll(letter => letter.pMailId)));
    }

    /// <summary>
    /// Turns a reply into its status, so that refusals can be counted instead of failing the test.
    /// </summary>
    private static async Task<int> Status<T>(Task<T> call)
        where T : notnull => Replies.StatusOf(await call);

    private void WriterSql(string sql, params object?[] arguments) => World.Database.Transact(db => db.Execute(sql, arguments));
}
