using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Threading.Channels;
using Grpc.Core;
using MessagePack;
using Microsoft.Data.Sqlite;
using Velmoria.Server.Accounts;
using Velmoria.Server.Calls;
using Velmoria.Server.Chat;
using Velmoria.Server.Hosting;
using Velmoria.Server.Rankings;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

public sealed class ChatTests : TestServer
{
    private const string Room = "global_en";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const int Pippet = 1030001;
    private const int Orrin = 1030002;

    private string Newcomer => Tables.Texts.Require(9000437)._english;

    [Fact]
    public async Task A_line_reaches_its_room_with_the_sender_and_later_arrivals_get_the_backlog()
    {
        var (mira, miraHears) = await Connect("Mira");
        var (oren, orenHears) = await Connect("Oren");
        await mira.JoinAsync(Room);
        await oren.JoinAsync("global_de");
        Assert.Empty(await miraHears.Next());
        Assert.Empty(await orenHears.Next());

        var lines = Enumerable.Range(0, 205).Select(i => $"{Newcomer}Mira: {i}").ToList();
        foreach (var line in lines)
        {
            await Say(mira, line);
            Assert.Equal([line], await miraHears.Next());
        }

        await oren.LeaveAsync("global_de");
        await oren.JoinAsync(Room);
        // All of them one sender's, so the backlog keeps only that sender's share.
        Assert.Equal(lines[^ChatRooms.MaxBacklogPerSender..], await orenHears.Next());

        // A member already in the room has had the backlog: joining again sends it nothing, and the next it hears is a line.
        await oren.JoinAsync(Room);
        await oren.FireAndForget().SendMsgAsync(Room, $"{Newcomer}Oren: hello");
        Assert.Equal([$"{Newcomer}Oren: hello"], await miraHears.Next());
        Assert.Equal([$"{Newcomer}Oren: hello"], await orenHears.Next());
    }

    [Fact]
    public async Task Only_lines_under_the_senders_own_name_are_passed_on()
    {
        var hub = await Connect(await Named("Mira", account =>
        {
            account.ClearStages(3);
            account.SetGuardian(Pippet, 5);
        }));
        await hub.JoinAsync(Room);
        var longest = new string('a', Tables.Int(Tuning.ChatMaxLength));
        string[] fair =
        [
            $"{Newcomer}Mira: hi", $"{Newcomer}Mira: Oren: hi", $"{Newcomer}Mira: {longest}",
        ];
        string[] forged =
        [
            $"{Newcomer}Oren: hi", $"{Newcomer}Oren: Mira: hi", $"{Newcomer}AMira: hi", "[Oren]Mira: hi", "<size=99>Mira: hi",
            $"{Newcomer}Mira: {longest}a", "#CharGain,Oren,9020001", "#CharGain,Mira,Oren: hi", "",
            // Never written by the game: no tag, or nothing typed.
            "Mira: hi", "Mira:", $"{Newcomer}Mira:", $"{Newcomer}Mira: ", $"{Newcomer}Mira:hi",
        ];
        foreach (var line in fair)
        {
            await Say(hub, line);
        }

        foreach (var line in forged)
        {
            await AssertFails(StatusCode.PermissionDenied, Say(hub, line));
        }
    }

    [Fact]
    public async Task An_announcement_is_passed_on_once_for_each_event_that_the_server_recorded_of_its_sender()
    {
        // Mira holds the Legend Pippet at level 10 and an Epic guardian, and the server saw her gain Pippet twice (once from the box
        // of stage 4) and raise it to 10. Di's records are empty.
        var epic = Tables.Characters.First(row => row._grade == EGradeType.Epic);
        var mira = await Connect(await Named("Mira", account =>
        {
            account.ClearStages(4);
            account.Player.Stages.RecordOf(5).BestWave = 1;
            account.SetGuardian(Pippet, 10);
            account.SetGuardian(epic._key, 20);
            account.Player.Unannounced.AddRange(
            [
                new(EAnnouncement.Gain, Pippet, 0), new(EAnnouncement.GainStage, Pippet, 4), new(EAnnouncement.Gain, Pippet, 0),
                new(EAnnouncement.LevelUp, Pippet, 10),
            ]);
        }));
        var di = await Connect(await Named("Di"));
        await mira.JoinAsync(Room);
        await di.JoinAsync(Room);
        var pippet = NameKeyOf(Pippet);
        var orrin = NameKeyOf(Orrin);
        string[] fair = [$"#CharGain,Mira,{pippet}", $"#CharGainStage,Mira,4,{pippet}", $"#CharGain,Mira,{pippet}", $"#CharLevelUp,Mira,{pippet},10"];
        string[] untrue =
        [
            $"#CharLevelUp,Mira,{pippet},999999999", $"#CharLevelUp,Mira,{pippet},5", $"#CharLevelUp,Mira,{pippet},7",
            $"#CharLevelUp,Mira,{pippet},010", $"#CharLevelUp,Mira,{epic._name},20", $"#CharGain,Mira,{orrin}",
            $"#CharGain,Mira,{epic._name}", $"#CharGain,Mira,{Pippet}", $"#CharGainStage,Mira,5,{pippet}",
            $"#CharGainStage,Mira,1,{pippet}", $"#CharGain,Mira,{pippet},5", $"#CharGainStage,Mira,{pippet}", "#CharGain,Mira",
            $"#CharGain,Mira,{pippet} hi", $"#CharGain,Di,{pippet}",
        ];
        // An untrue line takes nothing from the records, so each fair one still passes after them, and once only.
        foreach (var line in untrue)
        {
            await AssertFails(StatusCode.PermissionDenied, Say(mira, line));
        }

        foreach (var line in fair)
        {
            await Say(mira, line);
        }

        foreach (var line in fair)
        {
            await AssertFails(StatusCode.PermissionDenied, Say(mira, line));
        }

        await AssertFails(StatusCode.PermissionDenied, Say(di, $"#CharLevelUp,Di,{pippet},10"));
        await AssertFails(StatusCode.PermissionDenied, Say(di, $"#CharGain,Di,{pippet}"));
    }

    /// <summary>The game announces a gain or a level once the call that made it has answered, so the records hold it by then.</summary>
    [Fact]
    public async Task The_games_announcements_pass_as_soon_as_the_call_that_earns_them_has_answered()
    {
        var mira = await Named("Mira", account =>
        {
            account.SetGuardian(Pippet, 4);
            account.Player.Guardians[Pippet].Cards = 1_000;
        });
        mira.Hold(EItemType.Gold, 1_000_000_000);
        mira.Hold(EItemType.LegendGuardianPickBox, 1);
        var hub = await Connect(mira);
        await hub.JoinAsync(Room);
        await AssertFails(StatusCode.PermissionDenied, Say(hub, $"#CharLevelUp,Mira,{NameKeyOf(Pippet)},5"));
        await AssertFails(StatusCode.PermissionDenied, Say(hub, $"#CharGain,Mira,{NameKeyOf(Orrin)}"));

        Assert.Equal(5, (await mira.Character.CharacterLevelUp(mira.Key, Pippet).Ok()).pLevel);
        await Say(hub, $"#CharLevelUp,Mira,{NameKeyOf(Pippet)},5");
        await mira.Item.ItemUseCharacterLegendSelect(mira.Key, Orrin, 1).Ok();
        await Say(hub, $"#CharGain,Mira,{NameKeyOf(Orrin)}");
        await AssertFails(StatusCode.PermissionDenied, Say(hub, $"#CharLevelUp,Mira,{NameKeyOf(Pippet)},5"));
        await AssertFails(StatusCode.PermissionDenied, Say(hub, $"#CharGain,Mira,{NameKeyOf(Orrin)}"));
    }

    /// <summary>The chat opens with the second chapter: until then the hub refuses what an account types, though not its announcements.</summary>
    [Fact]
    public async Task Typed_lines_pass_only_from_an_account_that_may_play_the_chapter_that_opens_the_chat()
    {
        var mira = await Named("Mira", account =>
        {
            account.Player.Stages = new();
            account.SetGuardian(Pippet, 4);
            account.Player.Unannounced.Add(new(EAnnouncement.LevelUp, Pippet, 5));
        });
        var hub = await Connect(mira);
        await hub.JoinAsync(Room);
        await AssertFails(ChatRefusals.NotOpened, Say(hub, $"{Newcomer}Mira: hi"));
        await Say(hub, $"#CharLevelUp,Mira,{NameKeyOf(Pippet)},5");

        var entry = await mira.Stage.StageEnter(mira.Key, 1).Ok();
        await mira.Stage.StageResult(mira.Key, entry.pEnterCode, 1, true, false, 1, 100, 0, 0).Ok();
        await Say(hub, $"{Newcomer}Mira: hi");
    }

    /// <summary>
    /// An announcement that the disk will not store is refused on its stream, which goes on: an ended stream would have the game
    /// connect and announce again and again, each time a trace in the host's log, where the disk is told once a minute.
    /// </summary>
    [Fact]
    public async Task An_announcement_that_the_disk_refuses_is_refused_alone_and_told_to_the_host_once_a_minute()
    {
        await Stop();
        var faults = new ConcurrentQueue<Exception>();
        await Start(Options with { OnFault = faults.Enqueue });
        var mira = await Named("Mira", account =>
        {
            account.SetGuardian(Pippet, 4);
            account.Player.Unannounced.Add(new(EAnnouncement.LevelUp, Pippet, 5));
        });
        var hub = await Connect(mira);
        await hub.JoinAsync(Room);
        var line = $"#CharLevelUp,Mira,{NameKeyOf(Pippet)},5";

        var world = (World)typeof(GameServer).GetField("_world", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Server)!;
        world.Database.Transact(db => { db.Execute("PRAGMA query_only = 1"); return true; });
        for (var i = 0; i < 3; i++)
        {
            await AssertFails(StatusCode.Unavailable, Say(hub, line));
        }

        await hub.JoinAsync(Room);
        Assert.Contains("the database cannot be written", Assert.Single(faults).ToString(), StringComparison.Ordinal);

        // The event is kept for the announcement once the server can store it.
        await Stop();
        await Start(Options with { OnFault = faults.Enqueue });
        hub = await Connect(mira);
        await hub.JoinAsync(Room);
        await Say(hub, line);
        await AssertFails(StatusCode.PermissionDenied, Say(hub, line));
    }

    /// <summary>What a login of a damaged account types is refused as the calls refuse it, and the host is told once.</summary>
    [Fact]
    public async Task A_line_from_an_account_that_cannot_be_read_is_refused_alone_and_told_to_the_host_once()
    {
        var mira = await Named("Mira");
        await Stop();
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "velmoria.db")};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand($"UPDATE accounts SET state = substr(state, 1, 20) WHERE uid = '{mira.Login.pUID}'", connection).ExecuteNonQuery();
        }

        var faults = new ConcurrentQueue<Exception>();
        await Start(Options with { OnFault = faults.Enqueue });
        var hub = await Connect(mira);
        await hub.JoinAsync(Room);
        for (var i = 0; i < 3; i++)
        {
            await AssertFails(StatusCode.Unauthenticated, Say(hub, $"{Newcomer}Mira: hi"));
        }

        await hub.JoinAsync(Room);
        Assert.StartsWith($"The account {mira.Login.pUID} (", Assert.Single(faults).ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_Legend_of_the_starting_kit_was_found_nowhere()
    {
        await Stop();
        Settings.StartingGuardians[0] = Pippet;
        await Start();
        var hub = await Connect(await Named("Mira"));
        await hub.JoinAsync(Room);
        foreach (var line in new[] { $"#CharGainStage,Mira,1,{NameKeyOf(Pippet)}", $"#CharGain,Mira,{NameKeyOf(Pippet)}" })
        {
            await AssertFails(StatusCode.PermissionDenied, Say(hub, line));
        }
    }

    /// <summary>
    /// A flood from one account, over several connections at once, is held to a person's pace, while a member who reads nothing
    /// meanwhile stays connected and can speak.
    /// </summary>
    [Fact]
    public async Task A_burst_of_lines_from_one_sender_passes_only_a_few_and_cuts_off_no_listener()
    {
        var flooder = await Named("Mira");
        var streams = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Connect(flooder)));
        await Task.WhenAll(streams.Select(hub => hub.JoinAsync(Room)));
        var oren = await Named("Oren");
        using var idle = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, new CallOptions(oren.Headers));
        await idle.RequestStream.WriteAsync(HubFrame.Exchange(1, ChatHubMethods.JoinAsync, Room, Wire.Serializer));

        var line = $"{Newcomer}Mira: " + new string('a', Tables.Int(Tuning.ChatMaxLength));
        var sent = await Task.WhenAll(Enumerable.Range(0, 2_000).Select(async i =>
        {
            try
            {
                await streams[i % streams.Length].SendMsgAsync(Room, line);
                return true;
            }
            catch (RpcException e) when (e.StatusCode == ChatRefusals.TooFast)
            {
                return false;
            }
        }));
        Assert.InRange(sent.Count(passed => passed), 1, ChatPace.Burst);

        var (di, diHears) = await Connect("Di");
        await di.JoinAsync(Room);
        Assert.Equal(sent.Count(passed => passed), (await diHears.Next()).Count);
        await idle.RequestStream.WriteAsync(HubFrame.Exchange(2, ChatHubMethods.SendMsgAsync,
            new RpcArguments<string, string>(Room, $"{Newcomer}Oren: still here"), Wire.Serializer));
        Assert.Equal([$"{Newcomer}Oren: still here"], await diHears.Next());
        Clock.Advance(ChatPace.Interval);
        await streams[0].SendMsgAsync(Room, line);
    }

    /// <summary>The pace runs on elapsed time: a server clock set an hour back or on neither silences a sender nor lets a flood through.</summary>
    [Theory]
    [InlineData(-60)]
    [InlineData(60)]
    public async Task A_server_clock_set_back_or_on_keeps_the_pace_as_it_was(int minutes)
    {
        var (hub, _) = await Connect("Mira");
        await hub.JoinAsync(Room);
        var line = $"{Newcomer}Mira: hi";
        for (var i = 0; i < ChatPace.Burst; i++)
        {
            await hub.SendMsgAsync(Room, line);
        }

        Clock.SetBy(TimeSpan.FromMinutes(minutes));
        await AssertFails(ChatRefusals.TooFast, hub.SendMsgAsync(Room, line));
        Clock.Advance(ChatPace.Interval);
        await hub.SendMsgAsync(Room, line);
        await AssertFails(ChatRefusals.TooFast, hub.SendMsgAsync(Room, line));
    }

    /// <summary>
    /// Many senders, each at a person's pace, say more than a member who has stopped reading can hold: it loses the oldest of the lines
    /// it has not been sent, which the backlog keeps for a later join, and never its connection or the answers to its own calls.
    /// </summary>
    [Fact]
    public async Task A_member_who_stops_reading_while_many_talk_stays_connected_then_reads_on_and_speaks()
    {
        const int Talkers = 10;
        const int Rounds = 40;
        var oren = await Named("Oren");
        using var idle = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, new CallOptions(oren.Headers));
        await idle.RequestStream.WriteAsync(HubFrame.Exchange(1, ChatHubMethods.JoinAsync, Room, Wire.Serializer));
        var backlog = new RpcArguments<string, List<string>>(Room, []);
        Assert.Equal(HubFrame.OneWay(ChatHubMethods.OnSendMsgs, backlog, Wire.Serializer), await Next());
        Assert.Equal(HubFrame.Exchange(1, ChatHubMethods.JoinAsync, Nil.Default, Wire.Serializer), await Next());

        var talkers = await Task.WhenAll(Enumerable.Range(0, Talkers).Select(async i =>
        {
            var hub = await Connect(await Named($"Talk{i}"));
            await hub.JoinAsync(Room);
            return (Hub: hub, Name: $"Talk{i}");
        }));
        for (var round = 0; round < Rounds; round++)
        {
            Clock.Advance(ChatPace.Burst * ChatPace.Interval);
            await Task.WhenAll(talkers.Select(async talker =>
            {
                for (var k = 0; k < ChatPace.Burst; k++)
                {
                    await talker.Hub.SendMsgAsync(Room, Said(talker.Name, $"{round}.{k}"));
                }
            }));
        }

        var last = Said(talkers[0].Name, "last");
        Clock.Advance(ChatPace.Interval);
        await talkers[0].Hub.SendMsgAsync(Room, last);
        var own = $"{Newcomer}Oren: still here";
        await idle.RequestStream.WriteAsync(
            HubFrame.Exchange(2, ChatHubMethods.SendMsgAsync, new RpcArguments<string, string>(Room, own), Wire.Serializer));

        var answer = HubFrame.Exchange(2, ChatHubMethods.SendMsgAsync, Nil.Default, Wire.Serializer);
        List<byte[]> heard = [];
        for (var frame = await Next(); !frame.SequenceEqual(answer); frame = await Next())
        {
            heard.Add(frame);
        }

        Assert.Equal([LineFrame(last), LineFrame(own)], heard[^2..]);
        // At least a full queue of the latest lines, and not all that were said.
        var cost = heard[0].Length + ChatMember.FrameOverhead;
        Assert.InRange(heard.Count, (ChatMember.MaxWaitingBytes / cost) - 1, (Talkers * Rounds * ChatPace.Burst) - 1);

        async Task<byte[]> Next()
        {
            Assert.True(await idle.ResponseStream.MoveNext().WaitAsync(Patience));
            return idle.ResponseStream.Current;
        }

        string Said(string name, string mark) => $"{Newcomer}{name}: {new string('가', Tables.Int(Tuning.ChatMaxLength) - 8)} {mark}";

        static byte[] LineFrame(string line) =>
            HubFrame.OneWay(ChatHubMethods.OnSendMsg, new RpcArguments<string, string>(Room, line), Wire.Serializer);
    }

    /// <summary>
    /// What waits for a member is bounded in bytes. A game waits for the answer to each join before its next, so two full backlogs of
    /// the longest lines that the game writes, with their answers, must fit; room lines give way to answers, oldest first; and answers
    /// that would pass the bound alone end the stream.
    /// </summary>
    [Fact]
    public async Task What_waits_for_a_member_is_bounded_in_bytes_and_answers_past_the_bound_end_its_stream()
    {
        var longestName = new string('語', NameRules.MostUnits);
        var sender = new ChatSender(longestName, Tables.Stages.Count, [1, 10, int.MaxValue]);

        // Three bytes a code unit, the most that UTF-8 takes for one.
        var longest = new string('語', new ChatLineRules(Tables).LongestLineOf(sender));
        var backlog = HubFrame.OneWay(
            ChatHubMethods.OnSendMsgs,
            new RpcArguments<string, List<string>>(Room, [.. Enumerable.Repeat(longest, ChatRooms.BacklogLength)]),
            Wire.Serializer);
        var answer = HubFrame.Exchange(int.MaxValue, ChatHubMethods.JoinAsync, Nil.Default, Wire.Serializer);
        var line = HubFrame.OneWay(ChatHubMethods.OnSendMsg, new RpcArguments<string, string>(Room, longest), Wire.Serializer);

        var game = new ChatMember(new CancellationTokenSource(), accountId: 1);
        byte[][] joins = [backlog, answer, backlog, answer];
        foreach (var frame in joins)
        {
            game.Send(frame);
        }

        Assert.Null(game.Ending);
        Assert.Equal(joins, await Drain(game));

        var behind = new ChatMember(new CancellationTokenSource(), accountId: 1);
        var said = 2 * ChatMember.MaxWaitingBytes / line.Length;
        for (var i = 0; i < said; i++)
        {
            behind.SendLine(line);
            Assert.InRange(behind.WaitingBytes, 0, ChatMember.MaxWaitingBytes);
        }

        behind.Send(answer);
        Assert.InRange(behind.WaitingBytes, 0, ChatMember.MaxWaitingBytes);
        var heard = await Drain(behind);
        Assert.Equal(answer, heard[^1]);
        Assert.InRange(heard.Count, 2, said / 2);
        Assert.All(heard[..^1], frame => Assert.Equal(line, frame));

        using var connection = new CancellationTokenSource();
        var hostile = new ChatMember(connection, accountId: 1);
        while (hostile.Ending == null)
        {
            hostile.Send(answer);
            Assert.InRange(hostile.WaitingBytes, 0, ChatMember.MaxWaitingBytes);
        }

        Assert.Equal(ChatMember.Overflowed, hostile.Ending);
        Assert.True(connection.IsCancellationRequested);

        static async Task<List<byte[]>> Drain(ChatMember member)
        {
            var written = new Written();
            member.Close();
            await member.WriteAllAsync(written, CancellationToken.None);
            return written.Frames;
        }
    }

    /// <summary>A hostile client that leaves and joins a room over and over, reading nothing, is cut off with a status.</summary>
    [Fact]
    public async Task A_stream_that_reads_nothing_while_its_answers_pile_up_ends_with_a_status()
    {
        var mira = await Connect(await Named("Mira"));
        await mira.JoinAsync(Room);
        for (var i = 0; i < ChatPace.Burst; i++)
        {
            await Say(mira, $"{Newcomer}Mira: {new string('語', Tables.Int(Tuning.ChatMaxLength))}");
        }

        var hostile = await Named("Oren");
        using var call = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, new CallOptions(hostile.Headers));
        // Each join brings the backlog again, so that these pass the bound many times over.
        var joins = 4 * ChatMember.MaxWaitingBytes / (ChatPace.Burst * Tables.Int(Tuning.ChatMaxLength) * 3);
        try
        {
            for (var id = 1; id < 2 * joins; id += 2)
            {
                await call.RequestStream.WriteAsync(HubFrame.Exchange(id, ChatHubMethods.JoinAsync, Room, Wire.Serializer));
                await call.RequestStream.WriteAsync(HubFrame.Exchange(id + 1, ChatHubMethods.LeaveAsync, Room, Wire.Serializer));
            }
        }
        catch (RpcException)
        {
            // The server has ended the stream before the last of them.
        }

        // Only now it reads: what was on its way, and then the status.
        var status = await Assert.ThrowsAsync<RpcException>(async () =>
        {
            while (await call.ResponseStream.MoveNext())
            {
            }
        });
        Assert.Equal(ChatMember.Overflowed, status.Status);
    }

    /// <summary>
    /// Each running game of an account holds a stream, named by the game: two of them both chat, and a game's new stream after its
    /// connection dropped unseen takes over from the old one, which ends. Past a few games, a stream is refused.
    /// </summary>
    [Fact]
    public async Task An_account_chats_from_a_few_games_at_once_and_a_games_new_stream_takes_over_from_its_old_one()
    {
        var mira = await Named("Mira");
        var (first, firstHears) = await Game(mira, "first");
        var (second, secondHears) = await Game(mira, "second");
        await first.JoinAsync(Room);
        await second.JoinAsync(Room);
        Assert.Empty(await firstHears.Next());
        Assert.Empty(await secondHears.Next());

        // A stranger who names its game as one of these takes over nothing: the games of one account are told apart only among its own.
        await Game(await Named("Di"), "second");
        string[] lines = [$"{Newcomer}Mira: from the first", $"{Newcomer}Mira: from the second", $"{Newcomer}Mira: again"];
        await Say(first, lines[0]);
        await Say(second, lines[1]);
        foreach (var hears in new[] { firstHears, secondHears })
        {
            Assert.Equal([lines[0]], await hears.Next());
            Assert.Equal([lines[1]], await hears.Next());
        }

        var (again, againHears) = await Game(mira, "first");
        await first.WaitForDisconnect().WaitAsync(Patience);
        await again.JoinAsync(Room);
        await again.JoinAsync(Room);
        await Say(again, lines[2]);
        Assert.Equal(lines[..2], await againHears.Next());
        Assert.Equal([lines[2]], await againHears.Next());
        Assert.Equal([lines[2]], await secondHears.Next());

        for (var game = 2; game < ChatStreams.MaxGamesPerAccount; game++)
        {
            await Game(mira, $"game {game}");
        }

        foreach (var (run, status) in new[]
        {
            ("one more", StatusCode.ResourceExhausted), (null, StatusCode.ResourceExhausted),
            (new string('x', ChatStreams.MaxRunLength + 1), StatusCode.InvalidArgument),
        })
        {
            var headers = mira.Headers;
            if (run != null)
            {
                headers.Add(ChatHubMethods.GameRunHeader, run);
            }

            using var refused = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, new CallOptions(headers));
            await AssertFails(status, refused.ResponseStream.MoveNext());
        }

        // An older game names itself not, and cannot be told from another: once it has all the streams, its oldest gives way.
        var oren = await Named("Oren");
        List<IHub_Chat> older = [];
        for (var game = 0; game < ChatStreams.MaxGamesPerAccount; game++)
        {
            older.Add((await Game(oren, null)).Hub);
        }

        var (newest, _) = await Game(oren, null);
        await older[0].WaitForDisconnect().WaitAsync(Patience);
        await newest.JoinAsync(Room);
        await older[^1].JoinAsync(Room);
    }

    /// <summary>
    /// A stream that has given way still counts while it ends, which takes a moment when its client reads nothing: opening stream after
    /// stream holds no more of them than an account may have.
    /// </summary>
    [Fact]
    public void Streams_that_gave_way_count_against_their_account_until_they_have_ended()
    {
        var streams = new ChatStreams();
        var taken = Enumerable.Range(0, 2 * ChatStreams.MaxGamesPerAccount).Select(_ => new ChatMember(new(), accountId: 1)).ToList();
        taken.ForEach(member => streams.Take(member, run: null));
        Assert.All(taken[..ChatStreams.MaxGamesPerAccount], member => Assert.Equal(ChatStreams.Replaced, member.Ending));
        Assert.All(taken[ChatStreams.MaxGamesPerAccount..], member => Assert.Null(member.Ending));

        var refused = Assert.Throws<RpcException>(() => streams.Take(new ChatMember(new(), accountId: 1), "another game"));
        Assert.Equal(StatusCode.ResourceExhausted, refused.StatusCode);
        Assert.Throws<RpcException>(() => streams.Take(new ChatMember(new(), accountId: 1), run: null));
        streams.Take(new ChatMember(new(), accountId: 2), run: null);

        streams.Drop(taken[0]);
        streams.Take(new ChatMember(new(), accountId: 1), run: null);
        Assert.Equal(ChatStreams.Replaced, taken[ChatStreams.MaxGamesPerAccount].Ending);
    }

    [Fact]
    public async Task A_line_that_holds_a_control_format_separator_or_invisible_character_is_refused()
    {
        var hub = await Connect(await Named("Mira"));
        await hub.JoinAsync(Room);
        string[] notText =
        [
            "\0", "\u001C", "\u001F", "\u007F", "\u0085", "\n", "\u202E", "\u202C", "\u2066", "\u2069", "\u2028", "\u2029", "\u200B", "\u00AD", "\uFEFF",
            "\u034F", "\u115F", "\u17B4", "\u3164", "\uFFA0", "\u1160", "\uFE0F\uFE0F\uFE0F\uFE0F", "\uFE0F", "\u180B",
            "\U000E0100", "\uFFFC", "\uFFFD", new string('\u0301', 78), "\u0E34\u0E48\u0E49\u0E4A\u0E4B",
        ];
        foreach (var text in notText)
        {
            await AssertFails(ChatRefusals.NotText, Say(hub, $"{Newcomer}Mira: a{text}b"));
        }

        await Say(hub, $"{Newcomer}Mira: ça va? 😀 안녕 שלום ❤\uFE0F 葛\U000E0100 #\uFE0F\u20E3 ☺\uFE0E สมศักดิ์ Nguye\u0302\u0303n क्षितिज");
    }

    /// <summary>A name stored before letters were held to their marks is drawn cut off; only what its owner types is held to them.</summary>
    [Fact]
    public async Task A_sender_whose_stored_name_carries_stacked_marks_still_speaks_and_is_held_to_the_marks_in_what_they_type()
    {
        const string Stacked = "\u0E01\u0E34\u0E48\u0E49\u0E4A\u0E4B\u0E02";
        var listener = new Listener();
        var hub = await Connect(await NewGuest(account =>
        {
            account.ClearStages(1);
            account.KeepName(Stacked);
        }), listener);
        await hub.JoinAsync(Room);
        Assert.Empty(await listener.Next());

        await Say(hub, $"{Newcomer}{Stacked}: hi");
        Assert.Equal([$"{Newcomer}{Stacked}: hi"], await listener.Next());
        await AssertFails(ChatRefusals.NotText, Say(hub, $"{Newcomer}{Stacked}: {Stacked}"));
    }

    /// <summary>A line of millions of characters cost the hub a fifth of a second to read before it was refused for its length.</summary>
    [Fact]
    public async Task A_line_longer_than_any_the_game_writes_for_its_sender_is_refused_before_its_characters_are_read()
    {
        var hub = await Connect(await Named("Mira"));
        await hub.JoinAsync(Room);
        var longest = new string('a', Tables.Int(Tuning.ChatMaxLength));
        foreach (var line in new[] { $"{Newcomer}Mira: {longest}{new string('\u200B', 100)}", $"#CharGain,Mira,{new string('\u200B', 150)}" })
        {
            await AssertFails(StatusCode.PermissionDenied, Say(hub, line));
        }

        // As long as a line the game writes, it is still read for its characters.
        await AssertFails(ChatRefusals.NotText, Say(hub, $"{Newcomer}Mira: {longest[1..]}\u200B"));

        // A frame longer than any line that the game writes under any name is not read at all, and ends the stream.
        await Assert.ThrowsAnyAsync<RpcException>(() => Say(hub, $"#CharGain,Mira,{new string('\u200B', 100_000)}"));
        await hub.WaitForDisconnect().WaitAsync(Patience);
    }

    /// <summary>Blanks pushed the rest of a line onto a row of its own, where it read as another player's line.</summary>
    [Fact]
    public async Task A_run_of_blanks_reaches_the_room_as_one_space()
    {
        var (mira, miraHears) = await Connect("Mira");
        await mira.JoinAsync(Room);
        Assert.Empty(await miraHears.Next());
        var forged = $"{Newcomer}Bobby: I quit, take my rubies";
        // Code points that no font draws, unassigned or private, leave a gap as wide as a blank's.
        string[] runs =
        [
            new string('\u3000', 34), new string(' ', 40), new string('\u2800', 34), " \u3000\u2800\u00A0\u2003", new string('\u0378', 34),
            new string('\uE000', 34), string.Concat(Enumerable.Repeat("\U000F0000", 20)), "\u3000\U0010FFFD\u2800\uFFFF\U0002FFFE ",
        ];
        foreach (var blanks in runs)
        {
            await Say(mira, $"{Newcomer}Mira: ok{blanks}{forged}");
            Assert.Equal([$"{Newcomer}Mira: ok {forged}"], await miraHears.Next());
        }

        // One blank of any width is the writer's own.
        foreach (var line in new[] { $"{Newcomer}Mira: 日本\u3000語", $"{Newcomer}Mira: ça va\u00A0?" })
        {
            await Say(mira, line);
            Assert.Equal([line], await miraHears.Next());
        }
    }

    /// <summary>A joiner makes one emoji of two, as in a family or a rainbow flag, and joins nothing else.</summary>
    [Theory]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467", true)]
    [InlineData("\U0001F3F3\uFE0F\u200D\U0001F308", true)]
    [InlineData("\U0001F3F3\uFE0F\u200D\u26A7\uFE0F", true)]
    [InlineData("\U0001F469\U0001F3FD\u200D\U0001F4BB", true)]
    [InlineData("\u2764\uFE0F\u200D\U0001F525 hi", true)]
    [InlineData("a\u200Db", false)]
    [InlineData("\U0001F468\u200Db", false)]
    [InlineData("a\u200D\U0001F469", false)]
    [InlineData("\u200D\U0001F469", false)]
    [InlineData("\U0001F468\u200D", false)]
    [InlineData("\U0001F468\u200D\u200D\U0001F469", false)]
    [InlineData("\U0001F468\u200D\u0301\U0001F469", false)]
    [InlineData("\uFE0F\u200D\U0001F469", false)]
    [InlineData("\U0001F468\u200D\u202E\U0001F469", false)]
    [InlineData("\U0001F468\u200B\U0001F469", false)]
    [InlineData("\U0001F468\u2060\U0001F469", false)]
    [InlineData("\U0001F468\uFEFF\U0001F469", false)]
    [InlineData("\U0001F468\u200C\U0001F469", false)]
    [InlineData("\U0001F3F4\U000E0067\U000E0062\U000E007F", false)]
    [InlineData("\u2764\uFE0F\uFE0F", false)]
    [InlineData("\U0001F468\u200D\uFE0F\U0001F469", false)]
    public void A_joiner_passes_only_between_two_emoji(string text, bool isText) =>
        Assert.Equal(isText, ChatLineRules.IsPlainText($"{Newcomer}Mira: {text}"));

    [Fact]
    public async Task One_sender_fills_at_most_a_share_of_the_backlog_that_a_newcomer_gets()
    {
        var mira = await Connect(await Named("Mira"));
        var oren = await Connect(await Named("Oren"));
        await mira.JoinAsync(Room);
        await oren.JoinAsync(Room);
        await Say(oren, $"{Newcomer}Oren: hi");
        for (var i = 0; i < 250; i++)
        {
            await Say(mira, $"{Newcomer}Mira: {i}");
        }

        var (di, diHears) = await Connect("Di");
        await di.JoinAsync(Room);
        var backlog = await diHears.Next();
        Assert.Equal($"{Newcomer}Oren: hi", backlog[0]);
        Assert.Equal([.. Enumerable.Range(250 - ChatRooms.MaxBacklogPerSender, ChatRooms.MaxBacklogPerSender).Select(i => $"{Newcomer}Mira: {i}")], backlog[1..]);
    }

    [Fact]
    public async Task A_rank_tag_is_passed_on_only_from_a_sender_who_holds_that_rank()
    {
        // On the stage board: Ann first, Bo second, and Cy third, but with too few stages cleared to show it. Di has no rank.
        var ann = await Connect(await Named("Ann", account => account.ClearStages(5)));
        var bo = await Connect(await Named("Bo", account => account.ClearStages(4)));
        var cy = await Connect(await Named("Cy", account => account.ClearStages(2)));
        var di = await Connect(await Named("Di"));
        var longest = new string('a', Tables.Int(Tuning.ChatMaxLength));
        var koreanFirst = string.Format(CultureInfo.InvariantCulture, Tables.Texts.Require(9000438)._korean, 1);
        (IHub_Chat Hub, string Line)[] fair =
        [
            (ann, "<color=#F20102>[1st]</color>Ann: hi"), (ann, $"<color=#F20102>[{koreanFirst}]</color>Ann: {longest}"),
            (ann, $"{Newcomer}Ann: hi"), (bo, "<color=#A701DC>[2nd]</color>Bo: hi"), (cy, $"{Newcomer}Cy: hi"), (di, $"{Newcomer}Di: hi"),
        ];
        (IHub_Chat Hub, string Line)[] forged =
        [
            (di, "<color=#F20102>[1st]</color>Di: hi"), (bo, "<color=#F20102>[1st]</color>Bo: hi"), (bo, "<color=#A701DC>[1st]</color>Bo: hi"),
            (ann, "<color=#A701DC>[1st]</color>Ann: hi"), (ann, "[1st]Ann: hi"), (ann, $"<color=#F20102>[1st]</color>Ann: {longest}a"),
            (cy, "<color=#A701DC>[3rd]</color>Cy: hi"), (cy, "Cy: hi"), (ann, "Ann: hi"),
        ];
        foreach (var hub in new[] { ann, bo, cy, di })
        {
            await hub.JoinAsync(Room);
        }

        foreach (var (hub, line) in fair)
        {
            await Say(hub, line);
        }

        foreach (var (hub, line) in forged)
        {
            await AssertFails(StatusCode.PermissionDenied, Say(hub, line));
        }
    }

    [Fact]
    public async Task A_tag_may_show_the_rank_the_client_was_last_given_until_it_asks_again()
    {
        var mira = await Named("Mira", account => account.ClearStages(4));
        var hub = await Connect(mira);
        await hub.JoinAsync(Room);
        Assert.Equal(1, (await mira.Stage.StageGetRank(mira.Key).Ok()).pRankInfo_My.pRank);
        await NewGuest(account => account.ClearStages(5));

        await Say(hub, "<color=#F20102>[1st]</color>Mira: hi");
        await Say(hub, "<color=#A701DC>[2nd]</color>Mira: hi");
        await AssertFails(StatusCode.PermissionDenied, Say(hub, "<color=#A701DC>[3rd]</color>Mira: hi"));

        Assert.Equal(2, (await mira.Stage.StageGetRank(mira.Key).Ok()).pRankInfo_My.pRank);
        await AssertFails(StatusCode.PermissionDenied, Say(hub, "<color=#F20102>[1st]</color>Mira: hi"));
    }

    /// <summary>
    /// After a clear the game places its player's new result in the ranking it was last sent, which others may have moved since: the
    /// rank it comes to is neither the rank of the moment nor the one it was given, and is still the player's own.
    /// </summary>
    [Fact]
    public async Task A_tag_may_show_the_rank_the_client_comes_to_by_placing_a_new_clear_in_the_ranking_it_was_sent()
    {
        foreach (var last in new[] { 10, 8, 5 })
        {
            await NewGuest(account => account.ClearStages(last));
        }

        var mira = await Named("Mira", account => account.ClearStages(3));
        var hub = await Connect(mira);
        await hub.JoinAsync(Room);
        Assert.Equal(4, (await mira.Stage.StageGetRank(mira.Key).Ok()).pRankInfo_My.pRank);
        await NewGuest(account => account.ClearStages(7));
        await NewGuest(account => account.ClearStages(7));

        // Fifth now, fourth as she was told, and third on her own board, as her 6 passes the list's 5.
        Server.Accounts.Edit(mira.Token, account => account.ClearStages(6));
        await Say(hub, "<color=#A701DC>[3rd]</color>Mira: hi");
        await Say(hub, "<color=#A701DC>[No. 4]</color>Mira: hi");
        await Say(hub, "<color=#A701DC>[No. 5]</color>Mira: hi");
        await AssertFails(StatusCode.PermissionDenied, Say(hub, "<color=#A701DC>[2nd]</color>Mira: hi"));
    }

    /// <summary>The client asks for the ranking again after the full hour, so a rank it was given long ago is no longer its own.</summary>
    [Fact]
    public async Task A_rank_the_client_was_given_counts_only_until_it_would_have_asked_again()
    {
        var mira = await Named("Mira", account => account.ClearStages(4));
        var hub = await Connect(mira);
        await hub.JoinAsync(Room);
        Assert.Equal(1, (await mira.Stage.StageGetRank(mira.Key).Ok()).pRankInfo_My.pRank);
        await NewGuest(account => account.ClearStages(5));

        Clock.Advance(RankingRefresh.Period);
        await Say(hub, "<color=#F20102>[1st]</color>Mira: hi");
        Clock.Advance(ShownRanks.Lifetime - RankingRefresh.Period);
        await AssertFails(StatusCode.PermissionDenied, Say(hub, "<color=#F20102>[1st]</color>Mira: hi"));
        await Say(hub, "<color=#A701DC>[2nd]</color>Mira: hi");
    }

    [Fact]
    public void A_rank_past_the_tenth_is_shown_without_a_colour_and_with_its_thousands_grouped()
    {
        var rules = new ChatLineRules(Tables);
        var farBehind = new ChatSender("Mira", 40, [11, 12345]);
        Assert.True(rules.Allows("[No. 11]Mira: hi", farBehind));
        Assert.True(rules.Allows("[No. 12,345]Mira: hi", farBehind));
        Assert.False(rules.Allows("<color=#DDAC01>[No. 11]</color>Mira: hi", farBehind));
        Assert.False(rules.Allows("[No. 12345]Mira: hi", farBehind));
    }

    [Fact]
    public async Task Rooms_must_exist_be_joined_and_be_few()
    {
        var (hub, _) = await Connect("Mira");
        await AssertFails(StatusCode.FailedPrecondition, Say(hub, "Mira: hi"));
        await AssertFails(StatusCode.NotFound, hub.JoinAsync("guild_1"));
        await AssertFails(
            StatusCode.ResourceExhausted, Task.WhenAll("ko ja de fr es".Split(' ').Select(code => hub.JoinAsync($"global_{code}"))));
    }

    [Fact]
    public async Task The_hub_wants_a_live_login()
    {
        using var anonymous = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, default);
        await AssertFails(StatusCode.Unauthenticated, anonymous.ResponseStream.MoveNext());

        var guest = await NewGuest();
        var hub = await RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(Channel, new Listener(), guest.Headers);
        await hub.JoinAsync(Room);
        await LogIn(guest.Token);
        await AssertFails(StatusCode.Unauthenticated, Say(hub, "Hero1: hi"));
    }

    [Fact]
    public async Task Unreadable_frames_are_dropped_and_the_stream_goes_on()
    {
        var guest = await NewGuest();
        using var call = Channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, new CallOptions(guest.Headers));
        byte[] deep = [.. Convert.FromHexString("92D2AB71420C93A0A0"), .. Enumerable.Repeat<byte>(0x91, 500), 0xc0];
        foreach (var frame in new byte[][] { [], [0xc1], [0x93, 0x01], deep, Convert.FromHexString("9307CE518F8C84A178") })
        {
            await call.RequestStream.WriteAsync(frame);
        }

        // Only the last, a leave with message id 7, is answered.
        Assert.True(await call.ResponseStream.MoveNext());
        Assert.Equal("9307CE518F8C84C0", Convert.ToHexString(call.ResponseStream.Current));
    }

    [Fact]
    public async Task Stopping_the_server_ends_the_connection()
    {
        var (hub, _) = await Connect("Mira");
        await Server.DisposeAsync();
        await hub.WaitForDisconnect().WaitAsync(Patience);
        await AssertFails(StatusCode.Unavailable, hub.JoinAsync(Room));
    }

    /// <summary>Sends a line at a person's pace, which the hub asks of everyone.</summary>
    private Task Say(IHub_Chat hub, string line)
    {
        Clock.Advance(ChatPace.Interval);
        return hub.SendMsgAsync(Room, line);
    }

    private int NameKeyOf(int guardian) => Tables.Characters.Require(guardian)._name;

    private static async Task AssertFails(StatusCode code, Task request) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<RpcException>(() => request)).StatusCode);

    private async Task<(IHub_Chat Hub, Listener Listener)> Connect(string name)
    {
        var (guest, listener) = (await Named(name), new Listener());
        return (await Connect(guest, listener), listener);
    }

    // Without the test runner's context, which would deliver the broadcasts in any order.
    private Task<IHub_Chat> Connect(Guest guest, Listener? listener = null) =>
        Task.Run(() => RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(Channel, listener ?? new Listener(), guest.Headers));

    /// <summary>A stream of one running game of the guest's, which names itself by <paramref name="run"/> unless that is null.</summary>
    private async Task<(IHub_Chat Hub, Listener Hears)> Game(Guest guest, string? run)
    {
        var (headers, listener) = (guest.Headers, new Listener());
        if (run != null)
        {
            headers.Add(ChatHubMethods.GameRunHeader, run);
        }

        var hub = await Task.Run(() => RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(Channel, listener, headers));
        return (hub, listener);
    }

    /// <summary>A guest who has come as far as the chat opens, unless <paramref name="prepare"/> says otherwise.</summary>
    private async Task<Guest> Named(string name, Action<AccountEditor>? prepare = null)
    {
        var guest = await NewGuest(account =>
        {
            account.ClearStages(1);
            prepare?.Invoke(account);
        });
        await guest.Player.NameChange(guest.Key, name).Ok();
        return guest;
    }

    private sealed class Written : IServerStreamWriter<byte[]>
    {
        public List<byte[]> Frames { get; } = [];

        public WriteOptions? WriteOptions { get; set; }

        public Task WriteAsync(byte[] message) => WriteAsync(message, CancellationToken.None);

        public Task WriteAsync(byte[] message, CancellationToken cancellationToken)
        {
            Frames.Add(message);
            return Task.CompletedTask;
        }
    }

    private sealed class Listener : IHubReceiver_Chat
    {
        private readonly Channel<List<string>> _heard = System.Threading.Channels.Channel.CreateUnbounded<List<string>>();

        public void OnSendMsgs(string roomName, List<string> msgs) => _heard.Writer.TryWrite(msgs);

        public void OnSendMsg(string roomName, string msg) => _heard.Writer.TryWrite([msg]);

        public Task<List<string>> Next() => _heard.Reader.ReadAsync().AsTask().WaitAsync(Patience);
    }
}
