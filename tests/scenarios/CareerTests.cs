/*
 * Lets a bot play a new account for up to ninety minutes of game time, then checks that stamina
 * lasted, the guide's final reward was taken and four modes were played.
 */
namespace Velmoria.Scenarios.Tests;

public sealed class CareerTests : Scenario
{
    [Fact]
    public void TheFirstSittingFinishesTheGuideMissionsAndOpensEveryMode() => Play(static run =>
    {
        Player player = run.Start(Profile.New);
        var bot = new CareerBot(player);

        CareerDay day = bot.Play(until: player.Game.Clock.GetUtcNow().AddMinutes(90));

        Assert.False(day.RanOutOfStamina);
        Assert.True(GlobalData.pInstance.pDataMission.pIsTakenCompleteReward);
        Assert.Equal(4, bot.ModesPlayed);
    });
}
