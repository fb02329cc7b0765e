/*
 * Fills the rankings with 14 made-up accounts, pictures each board, and then opens two boards from
 * their modes' own panels. AddRivals edits the server's accounts directly, and a new login follows
 * before the rankings are opened. OpenBoard switches tabs inside the ranking panel, while
 * OpenFromMode starts at home and checks that the back button leads to the mode again.
 */
using Velmoria.Server.Accounts;

namespace Velmoria.Workbench;

/// <summary>The four rankings, filled with rivals, and the raid's season rewards.</summary>
internal sealed class RankTour : Tour
{
    private const int Rivals = 14;

    protected override void Walk()
    {
        AddRivals();
        Player.LogInAgain();

        Player.Tap(EPanelType.Lobby, "Rank");
        Shoot(EPanelType.Rank, settleSeconds: 1.5f);
        OpenBoard<UICom_Rank_ModeBoss>(UIPanel_Rank.EViewType.ModeBoss, "raid");
        Player.Tap(EPanelType.Rank, "SeasonTip");
        Shoot(EPanelType.Rank_Boss_SeasonTip);
        Player.Back();
        OpenBoard<UICom_Rank_ModeMine>(UIPanel_Rank.EViewType.ModeMine, "mine");
        OpenBoard<UICom_Rank_ModeTower>(UIPanel_Rank.EViewType.ModeTower, "tower");

        Player.Scroll(Player.Find(EPanelType.Rank, "List").Single(), 40);
        // A missing component or an item that is not shown both give null, so the wait goes on
        // until the scroll has brought this item into view.
        Player.WaitUntil(() => Player.Find(EPanelType.Rank, "List").Single().GetComponent<RecyclingList>()?.GetShownItem(Rivals) is not null);
        Shoot(EPanelType.Rank, "end");

        OpenFromMode<UICom_Rank_ModeBoss>("Raid", EPanelType.Mode_Boss);
        OpenFromMode<UICom_Rank_ModeMine>("Mine", EPanelType.Mode_Mine);
    }

    /// <summary>
    /// Each figure grows with strength. Strength 3 passes 6 to ClearStages, sets level 12 and tower
    /// floor 4, and gives a mine damage of 4,321 * 9 = 38,889.
    /// </summary>
    private static void Compete(AccountEditor account, int strength)
    {
        account.ClearStages(2 * strength);
        account.SetLevel(4 * strength);
        account.Player.Stages.LastClearedSeconds = 500 + (17 * strength);
        (account.Player.Tower.Floor, account.Player.Tower.LastClearedSeconds) = (strength + 1, 200 + (11 * strength));
        account.Player.Mine.BestDamage = 4_321L * strength * strength;
        account.SetRaidDamage(987L * strength * strength * strength);
    }

    private void AddRivals()
    {
        foreach (int strength in Enumerable.Range(1, Rivals))
        {
            Player.Game.Server.Accounts.Edit($"rival-{strength}", account => Compete(account, strength));
        }
    }

    private void OpenFromMode<TBoard>(string mode, EPanelType panel)
    {
        Player.GoHome();
        Player.Tap(EPanelType.Lobby, "Mode");
        Player.Tap(EPanelType.Mode, mode);
        Player.Tap(panel, "Rank");
        Player.WaitUntil(() => Player.Find(EPanelType.Rank, typeof(TBoard).Name).Any());
        Player.Tap(EPanelType.Rank, "back");
        Player.WaitUntil(() => Player.CanPress(panel, "Rank"));
    }

    private void OpenBoard<TBoard>(UIPanel_Rank.EViewType board, string state)
    {
        // The tab's name is built from the enum's number, so the numbers in EViewType must keep
        // matching the names of the tabs.
        Player.Tap(EPanelType.Rank, $"Tab{(int)board}/Off");
        Player.WaitUntil(() => Player.Find(EPanelType.Rank, typeof(TBoard).Name).Any());
        Shoot(EPanelType.Rank, state, settleSeconds: 1.5f);
    }
}
