/*
 * Runs two games at the same time against one server and checks that each receives the other's
 * chat line and the same ranking. The test starts the server and leaves its port in a file, and
 * both runs go through Meet: take a name, clear chapters, greet, wait for the other's greeting,
 * then ask for the ranks. That order keeps the ranking from being read before both scores are in.
 */
using System.Diagnostics;
using Velmoria.Desktop.Headless;
using Velmoria.Engine.Text;

namespace Velmoria.Scenarios.Tests;

public sealed class TwoPlayerTests : Scenario
{
    private const string PortFile = "port";

    [Fact]
    public async Task TwoGamesOnOneServerSeeEachOthersLinesAndRanks()
    {
        using OutsideServer server = new OutsideServer(Path.Combine(Folder, "server")).Start();
        // Must be written before the runs begin: their static lambdas capture nothing and read the
        // port from here.
        await File.WriteAllTextAsync(Path.Combine(Folder, PortFile), $"{server.Port}");
        await Task.WhenAll(
            Task.Run(() => Play(static run => Meet(run, "Alma", chapters: 2, other: "Bruno", expectedRank: 1))),
            Task.Run(() => Play(static run => Meet(run, "Bruno", chapters: 1, other: "Alma", expectedRank: 2))));
    }

    /// <summary>Clears some chapters and then greets, so a greeting also says that its sender's score is in.</summary>
    private static void Meet(GameRun run, string name, int chapters, string other, int expectedRank)
    {
        // The options handed in are ignored for new ones, which give each player a folder of his
        // own and both the same server and certificate.
        Player player = run.Start(adjust: _ => new HeadlessOptions(Path.Combine(run.Folder, name))
        {
            RemoteServer = ($"localhost:{File.ReadAllText(Path.Combine(run.Folder, PortFile))}", new(Path.Combine(run.Folder, "server", "server.crt"))),
        });
        player.EnterLobby();
        (GameClient client, GlobalData data) = (GameClient.pInstance, GlobalData.pInstance);
        client.Player_NameChange(name, null);
        for (int stage = 1; stage <= chapters; stage++)
        {
            client.Stage_Enter(stage, null);
            // The result below sends the enter code from the data, which is current only once the
            // reply to the entry has been handled.
            player.Game.AwaitReplies();
            client.Stage_Result(data.pDataContentStage._enterCode, stage, true, false, _800_stageInfo.Require(stage)._maxWave, 300, 0, 0, null);
            player.Game.AwaitReplies();
        }

        ChatClient.pInstance.SendMsg(EChatRoomType.Global, ChatLines.Typed(name, 0, chapters, $"hello {other}"));
        // The game is stepped by hand here, since a line can only arrive while it runs; a minute
        // without one fails the test.
        for (var watch = Stopwatch.StartNew(); !data.pDataChat.pChatLogs.Exists(line => line.EndsWith($"{RichText.Isolate(other)}: {RichText.Isolate($"hello {name}")}", StringComparison.Ordinal));)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), $"{name} never heard {other}");
            player.Game.Step();
            Thread.Sleep(10);
        }

        // As after the full hour.
        data.pDataStage.pIsReceivedRankInfo = false;
        client.Stage_GetRankInfo(null);
        player.Game.AwaitReplies();
        Assert.Equal([("Alma", 2), ("Bruno", 1)], data.pDataStage.pRankInfos_Other.Select(row => (row._playerName, row._stageNum)));
        Assert.Equal(expectedRank, data.pDataStage.pRankInfo_My._rank);
    }
}
