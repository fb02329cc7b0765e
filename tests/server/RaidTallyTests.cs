/*
 * Plays the end of a raid season against the test server with a hand-moved clock, and checks that
 * reports and rank rewards are paid once and that the final ranking stays fixed. The table test
 * creates its guests, moves the clock to each step's second, has Do turn the step's words into
 * calls, and compares the texts that come back with the table. Steps share state through Guests
 * and the map of entries, so a report needs an earlier successful entry by the same player. The
 * other test sends identical requests in parallel instead.
 */
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Packets.ModeBoss;

namespace Velmoria.Server.Tests;

/// <summary>The end of a raid season, its tally and its one final ranking, on the server's own clock.</summary>
public sealed class RaidTallyTests : TestServer
{
    /// <summary>The end of the test's first season: the Monday after the Wednesday on which the server first ran.</summary>
    private static readonly DateTimeOffset SeasonEnd = new(2030, 1, 7, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The bounds in the table are computed from this, 5 * 60 = 300 s, but the expected remaining
    /// times (300, 239 and 210 s) and the steps at 200 s are written out, so they must be changed
    /// along with it.
    /// </summary>
    private const int TallyMinutes = 5;

    public RaidTallyTests() => Settings.RaidTallyMinutes = TallyMinutes;

    /// <summary>
    /// Keyed by the names in the table. A login puts a new Guest under the same name, so a step has
    /// to look its guest up here when it runs and not hold on to an earlier one.
    /// </summary>
    private Dictionary<string, Guest> Guests { get; } = [];

    /// <summary>
    /// Four players enter before the end and report before it, 30 s and 90 s after it, and after the tally; claims come inside the tally,
    /// just after it and a day later, around a restart inside the tally and the deletion of a paid rank's rival.
    /// </summary>
    [Fact]
    public async Task A_season_is_tallied_once_and_every_place_of_its_final_ranking_is_paid_once_whenever_it_is_claimed()
    {
        // Seconds from the season's end; who; what they do; what comes of it.
        (int At, string Who, string Act, string Then)[] steps =
        [
            (-300, "first", "enter 1", "ok"),
            (-300, "second", "enter 1", "ok"),
            (-300, "third", "enter 1", "ok"),
            (-300, "late", "enter 1", "ok"),
            (-300, "stray", "enter 1", "ok"),
            (-60, "third", "report 2", "counted for 1"),
            (-1, "first", "info", "season 1"),
            (0, "first", "info", "season 1, tallied for 300 s"),
            (10, "first", "enter 1", "refused 1"),
            (10, "first", "reset 1", "refused 1"),
            (10, "first", "rank", "unranked of 1 third"),
            (30, "first", "report 4", "counted for 1"),
            (35, "first", "report 4", "counted for 1"),
            (60, "third", "claim", "refused 1"),
            (61, "third", "info", "season 1, tallied for 239 s"),
            (70, "", "restart", ""),
            (90, "second", "info", "season 1, tallied for 210 s"),
            (90, "second", "report 3", "counted for 1"),
            (120, "third", "claim", "refused 1"),
            (120, "second", "rank", "2 of 1 first, 2 second, 3 third"),
            (TallyMinutes * 60 - 1, "second", "enter 1", "refused 1"),
            (TallyMinutes * 60, "late", "report 5", "uncounted for 1"),
            (TallyMinutes * 60, "late", "report 5", "uncounted for 1"),
            (TallyMinutes * 60, "third", "claim", "3 of 1 first, 2 second, 3 third"),
            (TallyMinutes * 60, "third", "claim", "refused 1"),
            (TallyMinutes * 60, "first", "report 4", "counted for 1"),

            // The clock is set back into the tally after the ranking was made final: it stays so, and is what is shown.
            (200, "stray", "report 3", "uncounted for 1"),
            (200, "stray", "report 3", "uncounted for 1"),
            (200, "stray", "rank", "unranked of 1 first, 2 second, 3 third"),
            (-100, "stray", "enter 1", "refused 1"),
            (-100, "second", "claim", "refused 1"),
            (TallyMinutes * 60, "first", "delete", ""),
            (TallyMinutes * 60, "late", "info", "season 2"),
            (TallyMinutes * 60, "late", "enter 1", "refused 2"),
            (TallyMinutes * 60, "late", "enter 2", "ok"),
            (TallyMinutes * 60, "late", "rank", "unranked of "),
            (86_400, "second", "claim", "2 of 2 second, 3 third"),
            (86_400, "late", "claim", "refused 1"),
            (86_400, "first", "login", ""),
            (86_400, "first", "claim", "1 of 1 first, 2 second, 3 third"),
            (86_400 * 9, "first", "report 4", "refused 1"),
        ];

        // The restart step has an empty name and gets no guest. The others keep their table name
        // as the player name, because the expected rankings spell those names out.
        foreach (var who in steps.Select(step => step.Who).Where(who => who.Length > 0).Distinct())
        {
            Guests[who] = await NewGuest(account => account.KeepName(who));
        }

        // The latest successful entry of each player, from which the reports are built. It
        // outlives the season: "late" enters at -300 and reports on that entry at 300, when the
        // tally is over, and so is uncounted.
        var entries = new Dictionary<string, ModeBossEnter_Response>();
        var seen = new List<string>();
        // Steps run in table order against one server, and each builds on what the earlier ones
        // left behind. A report that is moved or added can change the ranks and the claims
        // expected further down.
        foreach (var (at, who, act, _) in steps)
        {
            // Forward the clock runs on; back it is set, as by a hand, without undoing the time it has counted.
            var step = SeasonEnd.AddSeconds(at) - Clock.GetUtcNow();
            // Steps in the same second give zero and count as forward. Going from 300 to 200 gives
            // -100 s and takes the other branch.
            if (step >= TimeSpan.Zero)
            {
                Clock.Advance(step);
            }
            else
            {
                Clock.SetBy(step);
            }
            seen.Add(await Do(act.Split(' '), who.Length > 0 ? Guests[who] : null, who, entries));
        }

        // Both sides carry the same time, name and act, so they can differ only in the outcome,
        // and a mismatch shows which step it belongs to. Comparing after the loop lets the later
        // steps run even when an earlier text is wrong.
        Assert.Equal(steps.Select(step => Line(step, step.Then)), steps.Select((step, i) => Line(step, seen[i])));
        static string Line((int At, string Who, string Act, string Then) step, string then) => $"{step.At} {step.Who} {step.Act}: {then}";
    }

    /// <summary>A client that sends its report and its claim several times at once, as a hostile one may, is paid each once.</summary>
    [Fact]
    public async Task Reports_and_claims_sent_at_once_are_each_taken_once()
    {
        // The second guest gives the ranking a rival: it reports level 2 against the first one's
        // level 3 and must come out second.
        var (first, second) = (await NewGuest(), await NewGuest());
        Clock.SetUtcNow(SeasonEnd.AddMinutes(-1));
        var (entry, rivalEntry) = (await first.Raid.ModeBossEnter(first.Key, 1).Ok(), await second.Raid.ModeBossEnter(second.Key, 1).Ok());
        // From one minute before the end to one minute after it, which is inside the five-minute
        // tally, so the reports still count for the season.
        Clock.Advance(TimeSpan.FromMinutes(2));
        var report = ModeTests.RaidResult(Tables, Settings, entry, 3, 1);
        // The same report goes out four times in parallel. All four replies must show success and
        // the same points, while the player's holding rises by them once.
        var reports = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => first.Raid.ModeBossResult(first.Key, report)));
        await second.Raid.ModeBossResult(second.Key, ModeTests.RaidResult(Tables, Settings, rivalEntry, 2, 1)).Ok();
        // Level 3 is two levels above the first, hence the base and twice the points per level.
        var points = Tables.Int(Tuning.RaidPointsBase) + (2 * Tables.Int(Tuning.RaidPointsPerLevel));
        Assert.All(reports, reply => Assert.Equal((ReplyStatus.Success, points, false), (reply.pStatus, reply.pBossPointAdd, reply.pIsUncounted)));
        Assert.Equal(points, first.Held(EItemType.BossPoint));

        // Six minutes after the end, one minute past the tally, so claims are now open.
        Clock.Advance(TimeSpan.FromMinutes(TallyMinutes));
        // Read after the reports and just before the claims, so that the difference is what the
        // claims paid.
        var rubies = first.Held(EItemType.Ruby);
        var claims = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => first.Raid.ModeBossRankReward(first.Key)));
        // Unlike repeated reports, repeated claims are refused: one of the four succeeds and the
        // other three must not.
        var paid = Assert.Single(claims, claim => claim.pStatus == ReplyStatus.Success);
        Assert.Equal((1, rubies + paid.pRubyAdded), (paid.pMyRank, first.Held(EItemType.Ruby)));
        Assert.Equal(Tables.RaidRankRewards.First(row => row._rank >= 1)._reward, paid.pRubyAdded);
        Assert.Equal(2, (await second.Raid.ModeBossRankReward(second.Key).Ok()).pMyRank);
    }

    /// <summary>
    /// Carries out one act and returns its outcome in the wording of the table. Amounts that the
    /// wording leaves out, such as points and rubies, are asserted here on the way. The guest is
    /// null only for the restart, which is why the other acts may use it without a check.
    /// </summary>
    private async Task<string> Do(string[] act, Guest? guest, string who, Dictionary<string, ModeBossEnter_Response> entries)
    {
        var raid = guest?.Raid;
        switch (act)
        {
            case ["enter", var season]:
                var entry = await raid!.ModeBossEnter(guest!.Key, int.Parse(season));
                // A refused entry must not replace the earlier one: "first" is refused at 10 s and
                // still reports at 30 s on its entry from -300.
                if (entry.pStatus == ReplyStatus.Success)
                {
                    entries[who] = entry;
                }

                return Outcome(entry, EErrorCode.ModeBoss__Enter, "ok");
            case ["reset", var season]:
                return Outcome(await raid!.ModeBossResetUnit(guest!.Key, int.Parse(season)), EErrorCode.ModeBoss__ResetUnit, "ok");
            case ["report", var level]:
                // Level 1 earns the base alone, and each level above it adds the points per level,
                // so level 4 earns the base and three times that.
                var points = Tables.Int(Tuning.RaidPointsBase) + (Tables.Int(Tuning.RaidPointsPerLevel) * (int.Parse(level) - 1));
                // Zero marks the player's first paid report, after which the holding must equal
                // its points; any other amount must stay as it was. This works because a player in
                // the table is paid for one raid only; a second paid raid would break the check.
                var before = guest!.Held(EItemType.BossPoint);
                var reply = await raid!.ModeBossResult(guest.Key, ModeTests.RaidResult(Tables, Settings, entries[who], int.Parse(level), 1));
                if (reply.pStatus != ReplyStatus.Success)
                {
                    return Outcome(reply, EErrorCode.ModeBoss__Result, "");
                }

                // Every report pays its points once; one that comes again is shown them and pays nothing more.
                Assert.Equal((points, before == 0 ? points : before), (reply.pBossPointAdd, guest.Held(EItemType.BossPoint)));
                return $"{(reply.pIsUncounted ? "uncounted" : "counted")} for {reply.pSeason}";
            case ["claim"]:
                var rubies = guest!.Held(EItemType.Ruby);
                var reward = await raid!.ModeBossRankReward(guest.Key);
                if (reward.pStatus != ReplyStatus.Success)
                {
                    return Outcome(reward, EErrorCode.ModeBoss__RankReward, "");
                }

                // A row covers the places down to its _rank, so the first row that reaches the
                // player's place is the right one. This needs the rows in ascending order: with
                // rows for 1 and 3, say, place 2 would fall to the row for 3.
                var bracket = Tables.RaidRankRewards.First(row => reward.pMyRank <= row._rank);
                Assert.Equal((bracket._reward, rubies + bracket._reward), (reward.pRubyAdded, guest.Held(EItemType.Ruby)));
                return Places(reward.pMyRank, reward.pRankInfos);
            case ["rank"]:
                var ranking = await raid!.ModeBossGetRank(guest!.Key).Ok();
                return Places(ranking.pRankInfo_My.pRank, ranking.pRankInfos_Other);
            case ["info"]:
                // The day's fetch and the load say the same as the raid's own.
                var info = (await raid!.ModeBossGetInfo(guest!.Key).Ok()).pModeBossInfo;
                var day = (await guest.Player.DayRefresh(guest.Key).Ok()).pModeBossInfo;
                var load = (await guest.Player.GetInfo(guest.Key).Ok()).pModeBossInfo;
                Assert.All([day, load], other => Assert.Equal(
                    (info.pIsAggregating, info.pAggregatingRemainTime), (other.pIsAggregating, other.pAggregatingRemainTime)));
                // The remaining time must be above zero during the tally and not outside it. At 61
                // s it is 300 - 61 = 239.
                Assert.Equal(info.pIsAggregating, info.pAggregatingRemainTime > 0);
                return $"season {info.pSeason}{(info.pIsAggregating ? $", tallied for {info.pAggregatingRemainTime} s" : "")}";
            case ["login"]:
                // The token, unlike the guest, is still good after the deletion. The table relies
                // on it: "first" is missing from the ranking while deleted, and after this login
                // is back in it and can claim place 1.
                Guests[who] = await LogIn(guest!.Token);
                return "";
            case ["delete"]:
                await guest!.Player.Account_Delete(guest.Key).Ok();
                return "";
            case ["restart"]:
                // Guests and entries from before the restart stay in use after it: "second"
                // reports at 90 s on its entry from -300, and the tally must still end at the same
                // moment.
                await Stop();
                await Start();
                return "";
            default:
                throw new ArgumentException(string.Join(' ', act));
        }
    }

    /// <summary>
    /// A refusal is shown as the distance of the status below the operation's code, so a status one
    /// below it reads "refused 1". The "is var" pattern matches whatever the status is and serves
    /// to name it for both branches.
    /// </summary>
    private static string Outcome(object reply, EErrorCode operation, string success) =>
        Replies.StatusOf(reply) is var status && status == ReplyStatus.Success ? success : $"refused {(int)operation - status}";

    /// <summary>
    /// Gives "2 of 1 first, 2 second" for place 2, and "unranked" for a rank of zero or less. With
    /// no lines the text ends in "of " with its space, just as the table has it.
    /// </summary>
    private static string Places(int rank, List<ZelkServer.Shared.Packets.Common.ModeBossRankInfo> lines) =>
        $"{(rank > 0 ? rank : "unranked")} of {string.Join(", ", lines.Select(line => $"{line.pRank} {line.pPlayerName}"))}";
}
