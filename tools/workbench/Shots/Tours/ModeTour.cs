/*
 * Visits the raid, mine and tower pages, spending currency in their draws, shops and skips and
 * checking the balances afterwards. Raid, Mine and Tower use what the account already has, while
 * SavedSquad and SeasonReward first edit accounts on the server to reach states that play would
 * take long to produce. Each section starts from the Mode page or finds its own way there, so the
 * Back calls between them matter. Visit and Dismiss handle the popups that the sections share.
 */
using static Zelk.EPanelType;

namespace Velmoria.Workbench;

/// <summary>The pages of the boss raid, the mine and the tower, with their shops, skips and draws.</summary>
internal sealed class ModeTour : Tour
{
    private static GlobalData Data => GlobalData.pInstance;

    protected override void Walk()
    {
        Player.Tap(Lobby, "Mode");
        Shoot(Mode);
        Raid();
        Mine();
        Tower();
        SavedSquad();
        // SavedSquad ends on the raid page; SeasonReward needs the Mode page to enter the raid
        // afresh.
        Player.Back();
        SeasonReward();
    }

    private void Raid()
    {
        Player.Tap(Mode, "Raid");
        Shoot(Mode_Boss);
        Visit(Mode_Boss, "Rules", Mode_Boss_Rule);
        Player.Tap(Mode_Boss, "BossDetail");
        Shoot(Mode_Boss, "boss");
        Player.Tap(Mode_Boss, "CloseDetail");

        const EPanelType Result = Mode_Boss_EquipmentGachaResult;
        long medals = Data.GetItemCount(EItemType.BossPoint);
        Player.Tap(Mode_Boss, "Draw");
        Player.WaitUntil(() => Player.CanPress(Result, "DrawOne"));
        Shoot(Result);
        Player.Tap(Result, "Ten/Button");
        // The ten draws bring up a detail panel, which has to be closed before DrawOne can be
        // reached.
        Dismiss(EquipmentDetail);
        Player.Tap(Result, "DrawOne");
        Shoot(Result, "one", settleSeconds: 2);
        // Ten draws and one make eleven; at a price of 30 that is 330 medals. The first Draw
        // button only opens the page and costs nothing.
        Player.WaitUntil(() => Data.GetItemCount(EItemType.BossPoint) == medals - (11 * Tuning.RaidEquipmentDrawPrice.Long));
        Player.Tap(Result, "Close");
        Player.Back();
    }

    private void Mine()
    {
        Player.Tap(Mode, "Mine");
        Shoot(Mode_Mine);
        Visit(Mode_Mine, "Rules", Mode_Mine_Rule);
        Visit(Mode_Mine, "Grades", Mode_Mine_DamageGrade);

        // The first row of the table stands for the first Buy button, so shop and table must share
        // their order.
        _119_shop_ModeMine.Values offer = _119_shop_ModeMine._list[0];
        Player.Tap(Mode_Mine, "Shop");
        Player.Tap(Mode_Mine_Shop, "Buy");
        Player.Tap(PriceBoxWithCounter, "Max");
        Player.Tap(PriceBoxWithCounter, "Confirm");
        Dismiss(RewardBox);
        // An offer never bought may have no entry yet; it then counts as 0.
        Player.WaitUntil(() => Data.pDataContentModeMine.pDicShopBuyCount.GetValueOrDefault(offer._key) == offer._buyMaxCount);
        Shoot(Mode_Mine_Shop);
        Player.Back();

        Player.Tap(Mode_Mine, "Skip");
        // Max uses up the tickets, which the no-tickets picture and the ad after it depend on. The
        // ad then brings the count from 0 to 1.
        Player.Tap(Mode_Mine_AskSkip, "Max");
        Shoot(Mode_Mine_AskSkip);
        Player.Tap(Mode_Mine_AskSkip, "Skip");
        Dismiss(RewardBox);
        Player.Tap(Mode_Mine, "Tip");
        Shoot(Mode_Mine, "no-tickets");
        Player.Tap(Mode_Mine, "Ad");
        Player.Tap(MessageBox, "Confirm");
        Player.WaitUntil(() => Data.pDataContentModeMine.pTicket == 1);
        Player.Back();
    }

    private void Tower()
    {
        Player.Tap(Mode, "Tower");
        Shoot(Mode_Tower, settleSeconds: 1.5f);
        Visit(Mode_Tower, "Rules", Mode_Tower_Rule);

        long tickets = Data.GetItemCount(EItemType.StargateTicket);
        Player.Tap(Mode_Tower, "Skip");
        Player.Tap(Mode_Tower_AskSkip, "plus");
        Shoot(Mode_Tower_AskSkip);
        Player.Tap(Mode_Tower_AskSkip, "Skip");
        Dismiss(RewardBox);
        Player.WaitUntil(() => Data.GetItemCount(EItemType.StargateTicket) == tickets - 2);

        Player.Tap(Mode_Tower, "Shop");
        Player.Tap(Mode_Tower_Shop, "Scan");
        Shoot(Mode_Tower_Shop, "scan", settleSeconds: 0.6f);
        // The picture was taken while the scan was running; this lets it end before buying.
        Player.Wait(3);
        Player.Tap(Mode_Tower_Shop, "Buy");
        Dismiss(RewardBox);
        Player.WaitUntil(() => Data.pDataContentModeTower.pShopItems.Any(item => item.IsBought));
        Shoot(Mode_Tower_Shop);
    }

    private void SavedSquad()
    {
        // Read from the client's first formation before the edit. The arrays below go by the same
        // order, so index 2 in each belongs to the third member.
        int[] members = [.. Data.pDataCharacter.pDicFormation[1]._characterInfos.Select(guardian => guardian!._tableInfo._key)];
        new Profile(account =>
        {
            var raid = account.Player.Raid;
            // The five damages add up to the 50,000 set as the raid's damage below; change them
            // together.
            raid.Squad = new()
            {
                Members = [.. members],
                TotalMergeGrades = [7, 5, 12, 3, 4],
                Stacks = [0, 0, 14, 0, 0],
                Damages = [9000, 4200, 31000, 800, 5000],
            };
            (raid.Tries, raid.Damage, raid.BossHp) = (1, 50_000, raid.BossHp / 3);
        }).ApplyTo(Player.Game);
        Player.LogInAgain();
        Player.Tap(Lobby, "Mode");
        Player.Tap(Mode, "Raid");
        Shoot(Mode_Boss, "squad");
        Player.Tap(Mode_Boss, "Reset");
        Player.Tap(MessageBox, "Confirm");
        // The formation can be pressed again only when the reset has cleared the saved squad.
        Player.WaitUntil(() => Player.CanPress(Mode_Boss, "Formation/Guardian"));
    }

    // The scores are dated back a season, which spares the other tours a week's jump of the clock.
    private void SeasonReward()
    {
        // Indexes 0 to 5 give the veterans 100,000 to 600,000. The guest comes last with 450,000,
        // which puts it third among these seven, behind 600,000 and 500,000.
        foreach ((int index, string token) in Enumerable.Range(1, 6).Select(i => $"veteran-{i}").Append(Profile.GuestToken).Index())
        {
            Player.Game.Server.Accounts.Edit(token, account =>
            {
                account.SetRaidDamage(token == Profile.GuestToken ? 450_000 : 100_000 * (index + 1));
                account.Player.Raid.Season--;
                // Uses the season just lowered: from 12 it becomes 11 and the last rewarded one
                // 10, so the reward for 11 is still owed.
                account.Player.Raid.LastRewardedSeason = account.Player.Raid.Season - 1;
            });
        }

        Player.Tap(Mode, "Raid");
        Shoot(Mode_Boss_RankReward);
        Player.Tap(Mode_Boss_RankReward, "Next");
        Shoot(Mode_Boss_RankReward, "top");
        Player.Tap(Mode_Boss_RankReward, "Next");
        // Enter can be pressed once the reward panel no longer covers the page.
        Player.WaitUntil(() => Player.CanPress(Mode_Boss, "Enter"));
        Player.LogInAgain();
    }

    private void Visit(EPanelType page, string button, EPanelType popup)
    {
        Player.Tap(page, button);
        Shoot(popup);
        Player.Back();
    }

    private void Dismiss(EPanelType panel)
    {
        // The panel may open only after an answer from the server; going Back too early would
        // close the page beneath it.
        Player.WaitFor(panel);
        Player.Back();
    }
}
