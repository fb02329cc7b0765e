/*
 * Shows the kills and rewards of one tower gate, won or lost. Show fetches the tower's data once
 * the base has set the game data, and Init reads it, so Show must come first. Init hands the
 * rewards to the list with growing delays, and Enter asks the server for another run.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>The result of one gate of the tower.</summary>
[Panel(EPanelType.GameResult_ModeTower)]
public sealed class UIPanel_GameResult_ModeTower : UIPanel_GameResult_Ticket
{
    private Label _textKillCount = null!;
    private Label _textBossKillCount = null!;
    private GameData_ContentModeTower _gameDataContentModeTower = null!;

    /// <summary>
    /// The base Show asks for this before the tower's data field is set, so it must not depend on
    /// that field.
    /// </summary>
    protected override bool pHasTicket => GlobalData.pInstance.GetItemCount(EItemType.StargateTicket) > 0;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _gameDataContentModeTower = _gameData._dataContentModeTower;
        return true;
    }

    public void Init(bool isWin, List<ItemInfo> addedItemInfos)
    {
        Init(isWin, _gameDataContentModeTower._playTime);
        _textKillCount.Text = UIText.Of(ResultTexts.KillCount, _gameDataContentModeTower._clearMonsterCount);
        _textBossKillCount.Text = UIText.Of(ResultTexts.BossKillCount, _gameDataContentModeTower._clearBossCount);
        foreach ((int index, ItemInfo item) in addedItemInfos.Index())
        {
            // Three items start at 0.7, 1.0 and 1.3 s. An item with a count of zero is skipped by
            // the list but still uses up its place in time.
            _comRewards.Add(item._itemType, item._count, false, FirstRewardDelay + (index * RewardGap));
        }

        _comRewards.ShowNoneIfEmpty();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        ColumnLayout column = BuildTicketWindow(root, "items/Item_StargateTicket");
        BuildCommonNumbers(column);
        (_textKillCount, _textBossKillCount) = BuildNumbers(column, "monster", "boss");
        BuildGuardiansAndRewards(column);
    }

    protected override void Enter() => GameClient.pInstance.ModeTower_Enter(result =>
    {
        // The ticket price is drawn again through the callback given to Recover; the run itself
        // does not start, as RestartIf gets false.
        if (result == ResultCodes.DayChanged)
        {
            DayRollover.Recover(RefreshRetryCost);
        }

        RestartIf(result == ResultCodes.Success);
    });
}
