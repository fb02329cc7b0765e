namespace Velmoria.Scenarios.Tests;

/// <summary>The game's own announcements, sent as the calls that earn them answer, reach the room past the server's checks.</summary>
public sealed class AnnouncementTests : Scenario
{
    private const int Pippet = 1030001;
    private const int Orrin = 1030002;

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
}
