/*
 * Fills a new player's mailbox with 500 letters and checks that the list scrolls by wheel and by
 * drag on a handful of row objects, and that one tap takes all the letters.
 */
using System.Numerics;
using Velmoria.Engine.UI;
using Velmoria.Server.Mailbox;

namespace Velmoria.Scenarios.Tests;

public sealed class LongListTests : Scenario
{
    private const int Letters = 500;

    private static readonly DateTimeOffset s_farAhead = new(2040, 1, 1, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void AFullMailboxScrollsOnAFewRowsAndIsTakenAtOnce() => Play(static run =>
    {
        Player player = run.Start(Profile.New.With(account => account.Player.Mail.Letters.AddRange(Enumerable.Range(0, Letters)
            .Select(number => new Letter(100_000 + number, $"Gift {number}", "", s_farAhead, new() { [EItemType.Gold] = 1 })))));
        player.EnterLobby();
        long gold = GlobalData.pInstance.pGold;
        player.Tap(EPanelType.Lobby, "Mail");
        player.Wait(1);
        RecyclingList list = Manager_UI.pInstance.GetPanel(EPanelType.Mail)!.Node.GetComponentInChildren<RecyclingList>()!;
        // Reads the labels anew at each call, so results from before and after a scroll can be
        // compared.
        string[] Shown() => [.. list.Node.GetComponentsInChildren<Label>().Select(label => label.Text).Where(text => text.StartsWith("Gift", StringComparison.Ordinal))];

        string[] first = Shown();
        player.Scroll(list.RectNode, 40);
        string[] wheeled = Shown();
        Vector2 middle = Player.ScreenPointOf(list.RectNode);
        player.Drag(middle + new Vector2(0, 250), middle - new Vector2(0, 250));
        player.Wait(2);

        // The wheel has to move the list past all the rows seen first; a single shared title fails
        // the test.
        Assert.Empty(first.Intersect(wheeled));
        Assert.NotEmpty(Shown().Except(wheeled));
        // Rows are reused: 500 letters may have at most 15 children in the content.
        Assert.InRange(list.Content.ChildCount, 1, 15);

        player.Tap(EPanelType.Mail, "TakeAll");
        player.WaitUntil(() => GlobalData.pInstance.pDataMail.pMails.Count == 0);
        // Each letter holds 1 gold, so at least 500 must arrive.
        Assert.True(GlobalData.pInstance.pGold >= gold + Letters);
    });
}
