using Grpc.Core;
using Velmoria.Desktop.Headless;
using Velmoria.Server.Chat;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Hub;

namespace Velmoria.Scenarios.Tests;

/// <summary>The game's own announcements, sent as the calls that earn them answer, reach the room past the server's checks.</summary>
public sealed class AnnouncementTests : Scenario
{
    private const int Pippet = 1030001;
    private const int Orrin = 1030002;
    private const int Hilda = 1030004;

    [Fact]
    public void ALegendsLevelAndAPickedLegendAreHeardAsSoonAsTheirCallsAnswer() => Play(static run =>
    {
        Player player = run.Start(Profile.New.With(account =>
        {
            account.SetGuardian(Pippet, 4);
            account.Player.Guardians[Pippet].Cards = 1_000;
            account.Player.Items.Add(EItemType.Gold, 1_000_000_000);
            account.Player.Items.Add(EItemType.LegendGuardianPickBox, 1);
        }));
        player.EnterLobby();
        string name = GlobalData.pInstance.pPlayerName;

        GameClient.pInstance.Character_LevelUp(Pippet, null);
        player.Game.AwaitReplies();
        AssertHeard(ChatLines.LevelUp(name, _103_char.Require(Pippet)._name, 5));

        GameClient.pInstance.CharacterLegendSelect(1, Orrin, null);
        player.Game.AwaitReplies();
        AssertHeard(ChatLines.Gain(name, _103_char.Require(Orrin)._name));

        void AssertHeard(string line) =>
            player.WaitUntil(() => GlobalData.pInstance.pDataChat.pChatLogs.Contains(ChatLines.Render(line)), what: line);
    });

    /// <summary>
    /// Announcements earned at once are a burst's worth, but leave a line of it to the player: a line typed right after them passes
    /// before the last of them, which waits its turn.
    /// </summary>
    [Fact]
    public void ALineTypedRightAfterAQueueOfAnnouncementsPasses() => Play(static run =>
    {
        List<Unannounced> earned = [.. new[] { Pippet, Orrin }
            .SelectMany(legend => Announcements.Levels.Select(level => new Unannounced(EAnnouncement.LevelUp, legend, level)))
            .Take(ChatPace.Burst)];
        Player player = run.Start(Profile.Talking.With(account => account.Player.Unannounced.AddRange(earned)));
        player.EnterLobby();
        string name = GlobalData.pInstance.pPlayerName;
        List<string> chatLog = GlobalData.pInstance.pDataChat.pChatLogs;
        List<string> levels = earned.ConvertAll(told => ChatLines.LevelUp(name, _103_char.Require(told.Guardian)._name, told.Value));
        earned.ForEach(told =>
            ChatClient.pInstance.SendMsgWithCharLevelUp(EChatRoomType.Global, name, _103_char.Require(told.Guardian)._name, told.Value));
        player.Game.Step(HeadlessGame.FramesPerSecond / 2);

        string typed = ChatLines.Typed(name, 0, 0, "right after")!;
        List<StatusCode> refusals = [];
        ChatClient.pInstance.SendMsg(EChatRoomType.Global, typed, refusals.Add);
        player.WaitUntil(() => chatLog.Count + refusals.Count == ChatPace.Burst + 1, what: "every announcement and the typed line");
        Assert.Empty(refusals);
        Assert.Equal([.. levels[..^1].ConvertAll(ChatLines.Render), ChatLines.Render(typed), ChatLines.Render(levels[^1])], chatLog.AsEnumerable().Reverse());
    });

    /// <summary>
    /// Ten Legends from ten boxes opened at once, and ten levels reached at once, are more than the hub lets one sender say in a burst:
    /// the game sends their announcements at the hub's pace, so the room hears every one, in order, while the hub still holds what a
    /// player types to it.
    /// </summary>
    [Fact]
    public void TenAnnouncementsEarnedAtOnceAreAllHeardInOrderWhileTypedLinesKeepThePace() => Play(static run =>
    {
        int[] legends = [Pippet, Orrin, Hilda];
        Player player = run.Start(Profile.Talking.With(account =>
        {
            account.Player.Items.Add(EItemType.LegendGuardianRandomBox, 10);
            account.Player.Unannounced.AddRange(
                legends.SelectMany(legend => Announcements.Levels.Select(level => new Unannounced(EAnnouncement.LevelUp, legend, level))));
        }));
        player.EnterLobby();
        string name = GlobalData.pInstance.pPlayerName;
        List<string> chatLog = GlobalData.pInstance.pDataChat.pChatLogs;

        GameClient.pInstance.Item_CharacterLegendRandom(10, null);
        player.Game.AwaitReplies();
        HashSet<string> drawn = [.. GlobalData.pInstance.pDataCharacter.pCharacterInfos
            .Where(character => character._tableInfo._grade == EGradeType.Legend)
            .Select(character => ChatLines.Render(ChatLines.Gain(name, character._tableInfo._name)))];
        player.WaitUntil(() => chatLog.Count == 10, what: "ten gains");
        Assert.Subset(drawn, chatLog.ToHashSet());

        List<string> levels = [.. legends.SelectMany(legend => Announcements.Levels.Select(level => (legend, level))).Take(10)
            .Select(told => ChatLines.LevelUp(name, _103_char.Require(told.legend)._name, told.level))];
        levels.ForEach(line =>
        {
            Announcement told = Announcements.Read(line)!.Value;
            ChatClient.pInstance.SendMsgWithCharLevelUp(EChatRoomType.Global, name, told.NameKey, told.Value);
        });
        player.WaitUntil(() => chatLog.Count == 20, what: "ten levels");
        Assert.Equal(levels.ConvertAll(ChatLines.Render), chatLog[..10].AsEnumerable().Reverse());

        // Once the allowance is whole again, a flood of typed lines gets a burst through and the rest refused.
        player.Game.Step((int)(ChatPace.Burst * ChatPace.Interval.TotalSeconds * HeadlessGame.FramesPerSecond));
        List<StatusCode> refusals = [];
        for (int i = 0; i < 2 * ChatPace.Burst; i++)
        {
            ChatClient.pInstance.SendMsg(EChatRoomType.Global, ChatLines.Typed(name, 0, 0, $"line {i}"), refusals.Add);
        }

        player.WaitUntil(() => chatLog.Count + refusals.Count == 20 + (2 * ChatPace.Burst), what: "an answer to every typed line");
        Assert.Equal(ChatPace.Burst, chatLog.Count - 20);
        Assert.All(refusals, status => Assert.Equal(ChatRefusals.TooFast, status));
    });
}
