/*
 * Checks that the percentages printed in the character shop's probability popup agree with what
 * the server draws. The scenario opens the popup, then sends its draws straight to the shop
 * service, and Compare sets the drawn names against the printed lines within a statistical
 * tolerance. The first printed list is held against the normal draw, the second against the
 * advanced one.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Velmoria.Engine.UI;
using ZelkServer.Shared.Services;

namespace Velmoria.Scenarios.Tests;

public sealed class DrawRateTests : Scenario
{
    /// <summary>
    /// Also the number of tickets given of each kind. It should divide evenly by GachaKind.Ten,
    /// since DrawAll truncates the quotient while Compare expects the full number.
    /// </summary>
    private const int Draws = 100_000;

    [Fact]
    public void TheRatesPopupPrintsTheRatesAtWhichTheServerDraws() => Play(static run =>
    {
        Player player = run.Start(Profile.Stocked.With(account =>
        {
            account.Player.Items.Add(EItemType.NomalGuardianTicket, Draws);
            account.Player.Items.Add(EItemType.AdvancedGuardianTicket, Draws);
        }));
        player.EnterLobby();
        var lists = Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Character_ProbabilityTable>(EPanelType.Shop_Character_ProbabilityTable)
            .Node.GetComponentsInChildren<UICom_Shop_Character_ProbabilityTable_Slots>();
        player.Game.AwaitReplies();

        // The service is called directly, because the game would reveal every draw.
        IService_Shop shop = ShopOf(GameClient.pInstance);
        long key = GlobalData.pInstance.pPacketSecretKey;
        Compare(lists[0], async () => (await shop.ShopCharacterGachaNormal(key, GachaKind.Ten)).pCharacterDataKeys);
        Compare(lists[1], async () => (await shop.ShopCharacterGachaAdvanced(key, GachaKind.Ten)).pCharacterDataKeys);
    });

    private static void Compare(UICom_Shop_Character_ProbabilityTable_Slots list, Func<Task<List<int>>> drawTen)
    {
        // A line reads grade, name, percent.
        Dictionary<string, double> printed = list.pSlots
            .Select(line => line.Node.GetComponentsInChildren<Label>())
            .ToDictionary(labels => labels[1].Text, labels => double.Parse(labels[2].Text.TrimEnd('%'), CultureInfo.CurrentCulture) / 100);
        // Task.Run keeps the awaits off the context of this thread, which blocks on the result.
        Dictionary<string, int> drawn = Task.Run(() => DrawAll(drawTen)).Result
            .CountBy(key => UIText.Of(_103_char.Require(key)._name)).ToDictionary();

        // The loop below visits printed names only, so a drawn name that is not printed has to be
        // caught here.
        Assert.Empty(drawn.Keys.Except(printed.Keys));
        Assert.All(printed, line =>
        {
            double expected = Draws * line.Value;
            // This is 4.5 standard deviations of a binomial count. A line of 1% expects 1000
            // draws, deviates by about 31.5 and passes from about 859 to 1141.
            double tolerance = 4.5 * Math.Sqrt(expected * (1 - line.Value));
            Assert.InRange(drawn.GetValueOrDefault(line.Key), expected - tolerance, expected + tolerance);
        });
    }

    private static async Task<List<int>> DrawAll(Func<Task<List<int>>> drawTen)
    {
        List<int> keys = [];
        for (int i = 0; i < Draws / GachaKind.Ten; i++)
        {
            keys.AddRange(await drawTen());
        }

        return keys;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_service_Shop")]
    private static extern ref IService_Shop ShopOf(GameClient client);
}
