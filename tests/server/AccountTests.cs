using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using Microsoft.Data.Sqlite;
using Velmoria.Server.Accounts;
using Velmoria.Server.Calls;
using Velmoria.Server.Hosting;
using Velmoria.Tables.Rules;
using Velmoria.Tables.Tests;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

public sealed class AccountTests : TestServer
{
    private const string WithoutWrittenSkeletons = "DROP INDEX accounts_by_written_skeleton; ALTER TABLE accounts DROP COLUMN written_skeleton; ";

    [Fact]
    public async Task A_new_account_is_ready_to_play()
    {
        var guest = await NewGuest();
        var info = await guest.Info();

        Assert.True(guest.Login.pIsNewAccount);
        Assert.Equal((1, 0, false), (info.pPlayerInfo.pLevel, info.pPlayerInfo.pExp, info.pPlayerInfo.pIsTerm));
        Assert.Equal(info.pCharacterInfos.Select(owned => owned.pDataKey), Assert.Single(info.pCharacterFormationInfos).pDataKeys);
        Assert.Equal([0, 0, 0, 0], info.pTutorialInfos);
        Assert.Equal(Tables.Int(Tuning.StaminaCap) * Tables.Double(Tuning.StaminaRegenTime), info.pPlayerEtcInfo.pStaminaPassedTime);
        Assert.Equal(Tables.Int(Tuning.RaidTicketMax), info.pModeBossInfo.pTicket);
        Assert.Equal(Tables.Int(Tuning.MineTicketMax), info.pModeMineInfo.pTicket);
        Assert.Equal((1, Tables.Int(Tuning.TowerTicketMax)), (info.pModeTowerInfo.pStageNum, info.pModeTowerInfo.pTicket));
        Assert.Equal((1, Tables.RaidLevels[0]._hp), (info.pModeBossInfo.pBossLevel, info.pModeBossInfo.pBossHp));
        Assert.Equal(Tables.PubSlots.Count, info.pShopSpacePubInfos.Count);
        Assert.Equal(Tables.Int(Tuning.TowerShopSlotCount), info.pModeTowerShopInfos.Count);
        Assert.Equal(
            (0, 1), (info.pPlayerEventAttendanceInfo.pLastTakenRewardId, info.pPlayerEventAttendanceInfo.pLastTakenRewardPassedDay));
        Assert.DoesNotContain(info.pPlayerItemInfos, item => item.pItemType is "Gold" or "Ruby" or "RubyCash");

        // Noon on Wednesday: 12 hours to the next day, four and a half days to Monday.
        Assert.Equal((3600, 43_200, 388_800), (info.pRemainTimeOfHour, info.pRemainTimeOfToday, info.pRemainTimeOfWeek));
    }

    [Fact]
    public async Task A_login_needs_the_token_that_proves_its_id()
    {
        var victim = Credentials.ServiceIdOf((await NewGuest()).Token);
        Login?[] forgeries =
        [
            null,
            new(),
            new() { pGameServiceId = victim, pFirebaseToken = Credentials.NewToken() },
            new() { pGameServiceId = Credentials.ServiceIdOf("weak"), pFirebaseToken = "weak" },
        ];
        foreach (var forgery in forgeries)
        {
            await RpcClient.Create<IService_Account>(Channel).Login(forgery!).Refused(EErrorCode.Account__Login);
        }
    }

    [Fact]
    public async Task An_address_makes_only_so_many_new_accounts_an_hour_and_the_accounts_it_made_still_sign_in()
    {
        using var outside = await RestartForOutsiders(2);
        var tokens = Enumerable.Range(0, 4).Select(_ => Credentials.NewToken()).ToList();

        await LogInFrom(outside, tokens[0]).Ok();
        Clock.Advance(TimeSpan.FromMinutes(30));
        await LogInFrom(outside, tokens[1]).Ok();
        await LogInFrom(outside, tokens[2]).Refused(EErrorCode.Account__Login, LoginRefusals.TooManyNewAccounts);
        Assert.False((await LogInFrom(outside, tokens[0]).Ok()).pIsNewAccount);
        Assert.True((await LogInFrom(Channel, tokens[2]).Ok()).pIsNewAccount);

        // The hour is of elapsed time: setting the clock frees nobody.
        Clock.SetBy(TimeSpan.FromHours(2));
        await LogInFrom(outside, tokens[3]).Refused(EErrorCode.Account__Login, LoginRefusals.TooManyNewAccounts);
        Clock.Advance(TimeSpan.FromMinutes(30));
        await LogInFrom(outside, tokens[3]).Ok();
    }

    [Fact]
    public async Task A_new_account_that_the_disk_could_not_store_does_not_count_against_its_address()
    {
        var faults = new ConcurrentQueue<Exception>();
        using var outside = await RestartForOutsiders(1, faults);
        var token = Credentials.NewToken();

        // As on a full disk, the file may grow no more (SQLite raises a cap below its size to its size), and the second account's
        // progress, over half a page, needs a page of its own, which it asks for once the address's count is taken.
        await NewGuest();
        WriterSql("PRAGMA max_page_count = 1");
        Assert.Equal(ReplyStatus.ServerCannotWrite, (await LogInFrom(outside, token)).pStatus);
        Assert.Contains("full", Assert.Single(faults).ToString(), StringComparison.Ordinal);

        WriterSql("PRAGMA max_page_count = 1000000");
        Assert.True((await LogInFrom(outside, token).Ok()).pIsNewAccount);
        await LogInFrom(outside, Credentials.NewToken()).Refused(EErrorCode.Account__Login, LoginRefusals.TooManyNewAccounts);
    }

    /// <summary>Sixty thousand networks of one holder within the hour took the login a quarter of a minute, each a look at all the others.</summary>
    [Fact]
    public void A_flood_from_many_networks_costs_each_new_account_little_and_is_forgotten_after_the_hour()
    {
        var limit = new NewAccountLimit(Clock, 1);
        var networks = Enumerable.Range(0, 60_000).Select(i => IPAddress.Parse($"2001:db8:{i >> 8:x}:{i & 0xff:x}::1")).ToList();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.All(networks, network => Assert.True(limit.TryTake(network, out _)));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(3), $"took {watch.Elapsed}");
        Assert.False(limit.TryTake(networks[^1], out _));

        Clock.Advance(NewAccountLimit.Window);
        Assert.All(networks, network => Assert.True(limit.TryTake(network, out _)));
        Assert.False(limit.TryTake(networks[0], out _));
    }

    [Fact]
    public void A_slot_given_back_frees_only_itself()
    {
        var limit = new NewAccountLimit(Clock, 2);
        var address = IPAddress.Parse("192.0.2.7");
        Assert.True(limit.TryTake(address, out _));
        Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.True(limit.TryTake(address, out var second));

        limit.GiveBack(address, second!.Value);
        Assert.True(limit.TryTake(address, out _));
        Assert.False(limit.TryTake(address, out _));

        // The first, kept, lapses at its own hour, and frees one slot alone.
        Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.True(limit.TryTake(address, out _));
        Assert.False(limit.TryTake(address, out _));
    }

    [Fact]
    public void An_IPv6_network_counts_as_one_address_and_loopback_is_never_held()
    {
        var limit = new NewAccountLimit(Clock, 1);
        IPAddress[] loopback = [IPAddress.Loopback, IPAddress.Parse("127.3.4.5"), IPAddress.IPv6Loopback, IPAddress.Parse("::ffff:127.0.0.1")];
        Assert.All(loopback, address => Assert.All(Enumerable.Range(0, 20), _ =>
        {
            Assert.True(limit.TryTake(address, out var taken));
            Assert.Null(taken);
        }));
        (string First, string Same)[] held =
        [
            ("192.0.2.7", "::ffff:192.0.2.7"),
            ("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:ffff"),
        ];
        foreach (var (first, same) in held)
        {
            Assert.True(limit.TryTake(IPAddress.Parse(first), out _));
            Assert.False(limit.TryTake(IPAddress.Parse(same), out _));
        }

        Assert.True(limit.TryTake(IPAddress.Parse("192.0.2.8"), out _));
        Assert.True(limit.TryTake(IPAddress.Parse("2001:db8:1:3::1"), out _));
    }

    [Fact]
    public async Task Key_and_bearer_must_belong_to_one_live_login()
    {
        var (guest, other) = (await NewGuest(), await NewGuest());
        await guest.Player.GetInfo(other.Key).EndsLogin(EErrorCode.Server__NotLogged);
        await guest.Player.GetInfo(0).EndsLogin(EErrorCode.Server__NotLogged);
        await RpcClient.Create<IService_Player>(Channel).GetInfo(guest.Key).EndsLogin(EErrorCode.Server__NotLogged);
        var saveKey = (await guest.Info()).pSaveFileCryptoKey;

        var again = await LogIn(guest.Token);
        await guest.Player.GetInfo(guest.Key).EndsLogin(EErrorCode.Server__AlreadyLogged);
        Assert.False(again.Login.pIsNewAccount);
        Assert.Equal((guest.Login.pUID, saveKey), (again.Login.pUID, (await again.Info()).pSaveFileCryptoKey));

        Settings.BlockedUids.Add(again.Login.pUID);
        await again.Player.AgreeTerms(again.Key).EndsLogin(EErrorCode.Server__Blocked);
        Assert.True((await LogIn(guest.Token)).Login.pIsBlocked);
    }

    [Fact]
    public async Task No_token_is_stored_in_the_clear()
    {
        var guest = await NewGuest();
        await Stop();

        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains(guest.Login.pUID, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(guest.Token, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(guest.Login.pToken, stored, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Names_are_checked_and_only_the_first_change_is_free()
    {
        var (guest, other) = (await NewGuest(), await NewGuest());
        await other.Player.NameChange(other.Key, "Mira").Ok();
        (string Name, int Reason)[] bad =
        [
            ("", 99), ("A", 98), ("Abcdefghi", 97), ("a<b>", 4), ("MIRA", 4),

            // Eight letters as a reader counts them, each a ｶ with a run of voicing marks that are no marks: each check after would read
            // every one of them.
            (string.Concat(Enumerable.Repeat("ｶ" + new string('\uFF9E', 20), 8)), 97),
            ("Ann\uFFFE", 4),
            (Tables.CurseWords._map.Keys.First(word => word.Length is > 1 and < 9), 4),
        ];
        foreach (var (name, reason) in bad)
        {
            await guest.Player.NameChange(guest.Key, name).Refused(EErrorCode.Player__NameChange, reason);
        }

        guest.Hold(EItemType.Ruby, 0);
        await guest.Player.NameChange(guest.Key, "Oren").Ok();
        await guest.Player.NameChange(guest.Key, "Oren2").Refused(EErrorCode.Player__NameChange);

        // Free rubies go first.
        guest.Hold(EItemType.Ruby, 1);
        guest.Hold(EItemType.RubyCash, Tables.Long(Tuning.NameChangePrice));
        var paid = await guest.Player.NameChange(guest.Key, "Oren2").Ok();
        Assert.Equal((0, 1, "Oren2"), (paid.pRubyRemain, paid.pRubyCashRemain, (await guest.Info()).pPlayerInfo.pPlayerName));
    }

    /// <summary>What the name dialog shows is what the server says: the refusal's reason, and the letter when that is why.</summary>
    [Fact]
    public async Task A_name_outside_Unicodes_identifier_profile_is_refused_with_why_and_a_name_stored_before_stays()
    {
        var guest = await NewGuest();
        (string Name, ENameFault Fault, string Letter)[] refused =
        [
            ("ᴏlga", ENameFault.UnusedLetter, "ᴏ"), ("ⲚⲀⲆⲒⲀ", ENameFault.UnusedLetter, "Ⲛ"), ("Annа", ENameFault.MixedScripts, ""),
            ("محمد1٣", ENameFault.MixedDigits, ""), ("Zoe\u0308\u0308", ENameFault.StackedMarks, ""),
        ];
        foreach (var (name, fault, letter) in refused)
        {
            var reply = await guest.Player.NameChange(guest.Key, name);
            Assert.Equal((EErrorCode.Player__NameChange.Refusal(4), (int)fault, letter), (reply.pStatus, reply.pRefusal, reply.pRefusedLetter));
        }

        await guest.Player.NameChange(guest.Key, "Olga").Ok();
        await Stop();
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "velmoria.db")};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand("UPDATE accounts SET name = 'ɑlice' WHERE name = 'Olga'", connection).ExecuteNonQuery();
        }

        await Start();
        Assert.Equal("ɑlice", (await guest.Info()).pPlayerInfo.pPlayerName);
        guest.Hold(EItemType.Ruby, Tables.Long(Tuning.NameChangePrice));
        await guest.Player.NameChange(guest.Key, "ɑlice2").Refused(EErrorCode.Player__NameChange, 4);
        await guest.Player.NameChange(guest.Key, "Alicia").Ok();
    }

    [Fact]
    public async Task A_name_that_looks_like_another_is_refused_and_a_name_is_kept_composed()
    {
        var (guest, ann) = (await NewGuest(), await NewGuest());
        await ann.Player.NameChange(ann.Key, "Ann").Ok();
        foreach (var name in new[] { "Ann\u034F", "Ann\u0335", "\u0410nn" })
        {
            await guest.Player.NameChange(guest.Key, name).Refused(EErrorCode.Player__NameChange, 4);
        }

        // Nine characters as a Vietnamese keyboard may send them, six as stored, and one name however it is sent.
        Assert.Equal("Ph\u01B0\u1EE3ng", (await guest.Player.NameChange(guest.Key, "Phu\u031Bo\u031B\u0323ng").Ok()).pPlayerName);
        Assert.Equal("Ph\u01B0\u1EE3ng", (await guest.Info()).pPlayerInfo.pPlayerName);
        await ann.Player.NameChange(ann.Key, "Ph\u01B0\u1EE3ng").Refused(EErrorCode.Player__NameChange, 4);
    }

    [Fact]
    public async Task Real_names_are_taken_however_their_marks_are_typed_and_stored_composed()
    {
        var guest = await NewGuest();
        guest.Hold(EItemType.Ruby, 1_000_000);
        foreach (var form in new Func<string, string>[] { RealNames.Apart, name => name })
        {
            foreach (var name in RealNames.Stored)
            {
                Assert.Equal(name, (await guest.Player.NameChange(guest.Key, form(name)).Ok()).pPlayerName);
                Assert.Equal(name, (await guest.Info()).pPlayerInfo.pPlayerName);
            }

            await guest.Player.NameChange(guest.Key, "Ann").Ok();
        }

        // Ten letters, fourteen code units apart; one letter in two units; then a letter that carries its mark more than once, and one that
        // shows nothing.
        await guest.Player.NameChange(guest.Key, RealNames.Apart("TrầnThịMai")).Refused(EErrorCode.Player__NameChange, 97);
        await guest.Player.NameChange(guest.Key, "𠀋").Refused(EErrorCode.Player__NameChange, 98);
        foreach (var name in new[] { "ก" + new string('\u0E49', 7) + "ก", "ក\u17B4ក", "あ\u3099\u3099い", "김\u1100" })
        {
            await guest.Player.NameChange(guest.Key, name).Refused(EErrorCode.Player__NameChange, 4);
        }
    }

    [Fact]
    public async Task A_look_alike_of_a_taken_name_or_of_a_reserved_word_is_refused_and_distinct_names_stay_free()
    {
        var hero = await NewGuest();
        var defaultName = (await hero.Info()).pPlayerInfo.pPlayerName;
        (string Taken, string LookAlike)[] lookAlikes =
        [
            ("KATE", "ΚΑΤΕ"), ("BOB", "ВОВ"), ("joe", "јое"), ("John", "Jօhn"), ("ANNA", "ᎪNNA"), ("Chris", "ꓚhris"), ("Tom", "ⲦⲞⲘ"),
            ("Bill", "Biǀǀ"), ("Alice", "Alıce"), ("Катя", "\u212Aатя"), (defaultName, "Ꮋ" + defaultName[1..]),
        ];
        foreach (var (taken, _) in lookAlikes.Where(pair => pair.Taken != defaultName))
        {
            var owner = await NewGuest();
            await owner.Player.NameChange(owner.Key, taken).Ok();
        }

        var guest = await NewGuest();
        string[] reservedLookAlikes =
            ["ＡＤＭＩＮ", "ⅤELMORIA", "ᎪDMIN", "ꓮDMIN", "admın", "ᴀdmin", "ѕуѕор", string.Concat("fuck".Select(c => (char)(c - 'a' + 'ａ')))];
        foreach (var name in lookAlikes.Select(pair => pair.LookAlike).Concat(reservedLookAlikes))
        {
            await guest.Player.NameChange(guest.Key, name).Refused(EErrorCode.Player__NameChange, 4);
        }

        // Close to a taken name, but not to the eye.
        foreach (var name in new[] { "Kat", "BOBO", "Joey", "Johan", "Ana", "Christa", "Tim", "Billy", "Alicia", "Каля" })
        {
            await guest.Player.NameChange(guest.Key, name).Ok();
            guest.Hold(EItemType.Ruby, Tables.Long(Tuning.NameChangePrice));
        }
    }

    /// <summary>
    /// Names that the game's fonts draw like a taken one, which Unicode's look-alikes let through, are refused saying which name they
    /// draw like; a Han letter that draws as a sign beside Latin letters or alone among digits is refused for what the name draws like;
    /// living names pass.
    /// </summary>
    [Fact]
    public async Task A_name_that_draws_like_a_taken_one_is_refused_with_that_name_and_living_names_are_taken()
    {
        foreach (var taken in new[] { "Bill", "Ella", "Axel", "Tom", "Tina", "Bob", "Otto", "T1", "10", "100" })
        {
            var owner = await NewGuest();
            await owner.Player.NameChange(owner.Key, taken).Ok();
        }

        var guest = await NewGuest();
        (string Name, ENameFault Fault, string DrawsLike)[] refused =
        [
            ("Віӏӏ", ENameFault.LooksTaken, "Bill"), ("Еӏӏа", ENameFault.LooksTaken, "Ella"), ("Ахеӏ", ENameFault.LooksTaken, "Axel"),
            ("丁om", ENameFault.LooksTaken, "Tom"), ("十om", ENameFault.LooksTaken, "Tom"), ("丁ina", ENameFault.LooksTaken, "Tina"),
            ("Tom一", ENameFault.DrawsLike, "Tom-"), ("Anna二", ENameFault.DrawsLike, "Anna="), ("ㄒina", ENameFault.LooksTaken, "Tina"),
            ("B囗b", ENameFault.LooksTaken, "Bob"), ("囗tto", ENameFault.LooksTaken, "Otto"), ("Annaニ", ENameFault.DrawsLike, "Anna="),
            ("丁1", ENameFault.LooksTaken, "T1"), ("丨0", ENameFault.LooksTaken, "10"), ("工0", ENameFault.LooksTaken, "10"),
            ("丨〇〇", ENameFault.LooksTaken, "100"), ("1一1", ENameFault.DrawsLike, "1-1"),
        ];
        foreach (var (name, fault, drawsLike) in refused)
        {
            var reply = await guest.Player.NameChange(guest.Key, name);
            Assert.Equal((EErrorCode.Player__NameChange.Refusal(4), (int)fault, drawsLike), (reply.pStatus, reply.pRefusal, reply.pRefusedLetter));
        }

        // The same name in other letter cases is refused as taken, as before, without naming it.
        var same = await guest.Player.NameChange(guest.Key, "TOM");
        Assert.Equal((EErrorCode.Player__NameChange.Refusal(4), 0), (same.pStatus, same.pRefusal));

        guest.Hold(EItemType.Ruby, 1_000_000);
        string[] living = ["Nguyễn", "क्षितिज", "Łukasz", "İbrahim", "Σοφία", "Արամ", "ნინო", "ሰላም", "தமிழ்", "陳大文", "一郎", "Ӏела", "陳1", "一郎2", "ニシ"];
        foreach (var name in living)
        {
            Assert.Equal(name, (await guest.Player.NameChange(guest.Key, name).Ok()).pPlayerName);
        }
    }

    [Fact]
    public async Task Names_that_differ_to_the_eye_are_both_taken_and_look_alikes_in_small_letters_are_refused()
    {
        // A capital I looks like a small l, but neither looks like a capital L.
        (string Taken, string Other)[] distinct =
            [("Ian", "Lan"), ("Elia", "Ella"), ("Ilia", "Lila"), ("Ilse", "Lise"), ("Clara", "Ciara")];
        (string Taken, string LookAlike)[] lookAlikes = [("hope", "һоре"), ("vova", "νονα"), ("Ivo", "lvo"), ("Bill", "BiII")];
        foreach (var (taken, _) in distinct.Concat(lookAlikes))
        {
            var owner = await NewGuest();
            await owner.Player.NameChange(owner.Key, taken).Ok();
        }

        foreach (var (_, other) in distinct)
        {
            var guest = await NewGuest();
            await guest.Player.NameChange(guest.Key, other).Ok();
        }

        var impostor = await NewGuest();
        foreach (var (_, lookAlike) in lookAlikes)
        {
            await impostor.Player.NameChange(impostor.Key, lookAlike).Refused(EErrorCode.Player__NameChange, 4);
        }
    }

    [Fact]
    public async Task Words_in_mixed_letter_cases_and_letters_that_look_like_punctuation_are_refused_and_korean_syllables_are_told_apart()
    {
        var guest = await NewGuest();
        string[] refused = ["VeImoria", "ADMlN", "OFFlClAL", "OfficiaI", "VELMORlA", "SHlT", "SIut", "BlTCH", "KATEːok", "Annꓽ", "Stạff", "Cabrón"];
        foreach (var name in refused)
        {
            await guest.Player.NameChange(guest.Key, name).Refused(EErrorCode.Player__NameChange, 4);
        }

        foreach (var (taken, other) in new[] { ("가까", "각가"), ("달까", "닭가"), ("하꾜", "학교"), ("ルーシー", "佐々木") })
        {
            var (owner, newcomer) = (await NewGuest(), await NewGuest());
            await owner.Player.NameChange(owner.Key, taken).Ok();
            await newcomer.Player.NameChange(newcomer.Key, other).Ok();
        }
    }

    [Fact]
    public async Task A_new_account_passes_over_a_default_name_that_a_look_alike_has_taken()
    {
        var squatter = await NewGuest();
        var own = (await squatter.Info()).pPlayerInfo.pPlayerName;
        var stem = own.TrimEnd("0123456789".ToCharArray());
        var next = stem + (int.Parse(own[stem.Length..], CultureInfo.InvariantCulture) + 1);
        await squatter.Player.NameChange(squatter.Key, next.Replace('o', '0')).Ok();

        var newcomer = await NewGuest();
        var drawn = (await newcomer.Info()).pPlayerInfo.pPlayerName;
        Assert.NotEqual(next, drawn);
        await squatter.Player.NameChange(squatter.Key, drawn).Refused(EErrorCode.Player__NameChange, 4);
    }

    [Theory]
    [InlineData(WithoutWrittenSkeletons + "DROP INDEX accounts_by_skeleton; ALTER TABLE accounts DROP COLUMN skeleton;", 1)]
    [InlineData(WithoutWrittenSkeletons + "UPDATE accounts SET skeleton = 'LLSE' WHERE name = 'Ilse';", 2)]
    [InlineData("UPDATE accounts SET skeleton = 'LLSE', written_skeleton = 'LIse' WHERE name = 'Ilse';", 3)]
    public async Task Names_stored_by_an_older_server_are_held_against_new_ones_by_the_skeletons_of_this_one(string olderLayout,
        int version)
    {
        var guest = await NewGuest();
        foreach (var name in new[] { "KATE", "Bill", "Ilse" })
        {
            var owner = await NewGuest();
            await owner.Player.NameChange(owner.Key, name).Ok();
        }

        await Stop();
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "velmoria.db")};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand(
                "DROP TABLE final_ranks; DROP TABLE final_seasons; " +
                "DROP INDEX accounts_by_folded_skeleton; ALTER TABLE accounts DROP COLUMN folded_skeleton; " +
                $"DELETE FROM server_values WHERE name = 'name_skeletons'; {olderLayout} PRAGMA user_version = {version}", connection)
                .ExecuteNonQuery();
        }

        await Start();
        foreach (var name in new[] { "ΚΑΤΕ", "Biǀǀ" })
        {
            await guest.Player.NameChange(guest.Key, name).Refused(EErrorCode.Player__NameChange, 4);
        }

        await guest.Player.NameChange(guest.Key, "Lise").Ok();
    }

    [Fact]
    public async Task Flags_and_tutorial_steps_are_kept()
    {
        var guest = await NewGuest();
        await guest.Player.AgreeTerms(guest.Key).Ok();
        await guest.Player.StoreReview(guest.Key).Ok();
        await guest.Player.Tutorial(guest.Key, 2, -1).Ok();
        await guest.Player.Tutorial(guest.Key, 4, -1).Refused(EErrorCode.Tutorial);

        var info = await guest.Info();
        Assert.True(info.pPlayerInfo.pIsTerm && info.pPlayerInfo.pIsReview);
        Assert.Equal([0, 0, -1, 0], info.pTutorialInfos);
    }

    [Fact]
    public async Task A_deleted_account_leaves_the_rankings_and_is_erased_unless_it_cancels()
    {
        var (leaver, doubter) = (await NewGuest(account => account.ClearStages(2)), await NewGuest(account => account.ClearStages(1)));
        await leaver.Player.Account_Delete(leaver.Key).Ok();
        await doubter.Player.Account_Delete(doubter.Key).Ok();
        await doubter.Player.Account_Delete_Cancel(doubter.Key).Ok();
        Assert.Equal(1, Assert.Single((await doubter.Stage.StageGetRank(doubter.Key).Ok()).pRankInfos_Other).pStageNum);

        Clock.Advance(TimeSpan.FromDays(30));
        Assert.False((await LogIn(doubter.Token)).Login.pIsNewAccount);
        Assert.Null(Server.Accounts.Read(leaver.Token));
    }

    /// <summary>
    /// Restarts the server on every address, with <paramref name="perHour"/> new accounts an hour for each, and reaches it over the
    /// machine's own network address, which is held to the limit as every address but loopback is.
    /// </summary>
    private async Task<RpcChannel> RestartForOutsiders(int perHour, ConcurrentQueue<Exception>? faults = null)
    {
        var host = NetworkInterface.GetAllNetworkInterfaces()
            .Where(card => card is { OperationalStatus: OperationalStatus.Up, NetworkInterfaceType: not NetworkInterfaceType.Loopback })
            .SelectMany(card => card.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));
        Assert.True(host != null, "The machine has no network address of its own.");
        await Stop();
        Settings.NewAccountsPerAddressHour = perHour;
        await Start(Options with { Address = IPAddress.Any, OnFault = faults != null ? faults.Enqueue : Options.OnFault });
        return Trust.Open(host.ToString(), Server.Port);
    }

    private static Task<Login_Response> LogInFrom(RpcChannel channel, string token) => RpcClient.Create<IService_Account>(channel)
        .Login(new Login { pGameServiceId = Credentials.ServiceIdOf(token), pFirebaseToken = token });

    /// <summary>Runs <paramref name="sql"/> on the connection that the server writes through.</summary>
    private void WriterSql(string sql)
    {
        var world = (World)typeof(GameServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;
        world.Database.Transact(db => db.Execute(sql));
    }
}
