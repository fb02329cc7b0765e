/*
 * Asks how many tickets to spend on skipping and shows what they earned. The base class supplies
 * the counter and calls Skip, which sends the chosen count to the server and opens the reward box
 * from the reply.
 */
namespace Zelk.UI;

/// <summary>Turns mine tickets into the gold and gems of the best run.</summary>
[Panel(EPanelType.Mode_Mine_AskSkip)]
public sealed class UIPanel_Mode_Mine_AskSkip : UIPanel_ModeAskSkip
{
    protected override long pTicket => GlobalData.pInstance.pDataContentModeMine.pTicket;

    /// <summary>
    /// The lower of two limits: with 12 tickets and a cap of 10 the most is 10, with 3 tickets it
    /// is 3.
    /// </summary>
    protected override long pMostTickets => Math.Min(pTicket, Tuning.SkipMaxCount.Long);

    protected internal override void BuildLayout(RectNode root) =>
        BuildSkip(root, ModeTexts.MineSkipNote, EItemType.VillainTicket, EItemType.Gold, EItemType.VillainGem);

    protected override void Skip() => GameClient.pInstance.ModeMine_ResultSkip(pCount, (isSkipped, addGold, addVillianGem) =>
    {
        if (isSkipped)
        {
            var box = Manager_UI.pInstance.ShowPanel<UIPanel_RewardBox>(EPanelType.RewardBox);
            box.AddItem(EItemType.Gold, 0, addGold);
            box.AddItem(EItemType.VillainGem, 0, addVillianGem);
            Hide();
        }
    });
}
