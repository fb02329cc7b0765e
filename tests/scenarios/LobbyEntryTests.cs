/*
 * Checks that entering the lobby pays the rewards it owes exactly once and leaves nothing behind
 * when it is repeated. One scenario takes a census of components, handlers, routines and records
 * and compares it across many logins and a bare change of scene. The others begin with chapter
 * rewards still owed and let their flight finish, cut the entry short or set a monkey on it.
 * AssertPaidOnce then holds the game's balances against those the server has stored.
 */
using System.Reflection;
using Observer;
using Observer.Msgs;
using Velmoria.Engine.Routines;
using Velmoria.Engine.Scenes;

namespace Velmoria.Scenarios.Tests;

public sealed class LobbyEntryTests : Scenario
{
    /// <summary>The second chapter is cleared, and its progress rewards are still to be claimed.</summary>
    private static Profile OwedRewards => Profile.New.With(account =>
    {
        account.ClearStages(2);
        account.Player.Stages.Records[2].TakenProgressRewards.Clear();
    });

    /// <summary>The second chapter is reached past its second progress reward, not cleared: the card stays, and the entry waits for no flight.</summary>
    private static Profile ReachedRewards => Profile.New.With(account =>
    {
        account.ClearStages(1);
        // The best wave is exactly that of the second reward, at index 1, so the first two are due
        // while the chapter stays uncleared.
        account.Player.Stages.Records[2] = new() { BestWave = account.Tables.Stages.GetItem(2)!._progressReward_Wave[1] };
    });

    [Fact]
    public void TwentyReturnsToTheTitleDoubleNothing() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();

        // The first entry also hands out the day's attendance reward.
        player.LogInAgain();
        Dictionary<string, long> before = TakeCensus(player);
        for (int i = 0; i < 20; i++)
        {
            player.LogInAgain();
        }

        // Except compares whole pairs, so a count that grew from 3 to 4 is left over as the pair
        // with 4.
        Assert.Empty(TakeCensus(player).Except(before));

        // Without a login in between, only the entry itself keeps the bonuses from piling up.
        Manager_Scene.ChangeScene(ESceneType.Lobby, null);
        player.EnterLobby();
        Assert.Empty(TakeCensus(player).Except(before));
    });

    [Fact]
    public void ProgressRewardsFlyInAndTheCardTurnsToTheNextChapter() => Play(static run =>
    {
        Player player = run.Start(OwedRewards);
        run.BootUntil(() => Player.Sees(EPanelType.ItemGetter));
        Assert.Equal(2, GlobalData.pInstance.pDataStage.pSelectedStageInfo!._stageNum);
        player.Wait(3);
        Assert.Equal(3, GlobalData.pInstance.pDataStage.pSelectedStageInfo!._stageNum);
        AssertPaidOnce(player);
    });

    [Fact]
    public void ProgressRewardsArePaidWhenTheEntryEndsBeforeTheirFlight() =>
        Play(static run => CutEntryShort(run, () => Player.Sees(EPanelType.TopMenu)));

    [Fact]
    public void ProgressRewardsArePaidWhenTheirFlightIsCutShort() => Play(static run => CutEntryShort(run, () => Player.Sees(EPanelType.ItemGetter)));

    [Fact]
    public void AMonkeyStartedInTheLobbyComparesWithTheServerOnlyOnceTheEntrysRewardsHaveLanded() => Play(static run =>
    {
        // As the kills start their monkey, right after the lobby's entry, whose rewards are still flying in and not yet paid.
        Player player = run.Start(ReachedRewards);
        player.EnterLobby();
        // The server has already booked the rewards and the game has not. Without this difference
        // the scenario would not show that the monkey waits for them.
        Assert.Contains(Drift.Find(player.Game), difference => difference.StartsWith("pItems[", StringComparison.Ordinal));

        var monkey = new Monkey(player, seed: 1);
        monkey.Play(8);
        // An empty list of drifts means something only if at least one comparison took place.
        Assert.NotEqual(0, monkey.DriftChecks);
        Assert.Empty(monkey.Drifts);
        AssertPaidOnce(player);
    });

    /// <summary>
    /// Restarts the lobby at the moment the condition first holds, then enters it again. The last
    /// wait gives the rewards time to land, and a second payment time to show.
    /// </summary>
    private static void CutEntryShort(GameRun run, Func<bool> when)
    {
        Player player = run.Start(OwedRewards);
        run.BootUntil(when);
        Manager_Scene.ChangeScene(ESceneType.Lobby, null);
        player.Wait(1.5f);
        player.EnterLobby();
        player.Wait(3);
        AssertPaidOnce(player);
    }

    private static void AssertPaidOnce(Player player)
    {
        Server.Players.Player stored = player.Game.Server.Accounts.Read(Profile.GuestToken)!;
        // Shows that the server did grant the rewards, so the equality below cannot come from two
        // sides that both went unpaid.
        Assert.NotEmpty(stored.Stages.Records[2].TakenProgressRewards);
        Assert.All(
            _800_stageInfo.Require(2)._progressReward_ItemType,
            type => Assert.Equal(stored.Items.Counts[type], GlobalData.pInstance.GetBalance(type)));
    }

    /// <summary>Counts everything that a boot makes, subscribes or loads.</summary>
    private static Dictionary<string, long> TakeCensus(Player player)
    {
        // Lets flights and passing panels finish, since they would otherwise be counted as
        // leftovers.
        player.Wait(3);
        GlobalData data = GlobalData.pInstance;
        // Hidden components count too, as a panel that piles up out of sight is also a leftover.
        Dictionary<string, long> census = Stage.Roots.SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true))
            .CountBy(component => component.GetType().Name)
            .ToDictionary(count => count.Key, count => (long)count.Value);
        foreach (Type message in typeof(OnChangedScene).Assembly.GetTypes().Where(type => type.Namespace == typeof(OnChangedScene).Namespace))
        {
            // Each message type has a Tracker of its own with its own static array of handlers.
            // The field is found by name, so renaming it breaks the census.
            FieldInfo handlers = typeof(Tracker<>).MakeGenericType(message).GetField("_events", BindingFlags.NonPublic | BindingFlags.Static)!;
            census[$"handlers of {message.Name}"] = ((Array)handlers.GetValue(null)!).Length;
        }

        census["roots"] = Stage.Roots.Count;
        census["routines"] = Routine.RunningCount;
        census["table rows"] = _103_char._list.Count + _117_equipment._list.Count + _800_stageInfo._list.Count;
        census["records"] = data.pDataCharacter.pCharacterInfos.Count + data.pDataStage.pStageInfos.Count + data.pDataMail.pMails.Count;
        // Grows if an entry adds its bonuses on top of those already there.
        census["attack power"] = Manager_GlobalStatus.pInstance.CalculateTotalAttPower();
        return census;
    }
}
