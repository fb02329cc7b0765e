/*
 * Shows the score of a raid and lets the player enter another. Show in the base classes must run
 * before Init, since it sets the game data that Init reads. Init fills the shared numbers first,
 * which also empties the reward list, and only then adds the boss points. Retry reaches Enter
 * through the ticket base class, once a ticket is found.
 */
using Zelk.Game;

namespace Zelk.UI;

/// <summary>A raid's result. A raid cannot be lost.</summary>
[Panel(EPanelType.GameResult_ModeBoss)]
public sealed class UIPanel_GameResult_ModeBoss : UIPanel_GameResult_Ticket
{
    private Label _textBossKillCount = null!;
    private Label _textTotalDamage = null!;

    protected override bool pHasTicket => GlobalData.pInstance.pDataContentModeBoss.pTicket > 0;

    public void Init(int addBossPoint)
    {
        GameData_ContentModeBoss raid = _gameData._dataContentModeBoss;
        // The play time shown is the raid's time limit, not a measured time.
        Init(true, raid._maxTimeBattle);
        _textBossKillCount.Text = UIText.Of(ResultTexts.BossKillCount, raid.pClearBossCount);
        string damage = UIText.Amount(_gameDataCharacter.pTotalDamageThisGame);
        _textTotalDamage.Text = $"-{UIText.Of(ResultTexts.Damage)} : <color=#DC7E00>{damage}</color>";
        _comRewards.Add(EItemType.BossPoint, addBossPoint, false, FirstRewardDelay);
        // The list ignores an amount of zero, so the note appears when no points were won; it must
        // come after Add, which does the counting.
        _comRewards.ShowNoneIfEmpty();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        ColumnLayout column = BuildTicketWindow(root, "items/Item_BossTicket");
        Box score = column.Well().Sized(0, 230);
        score.Glow(Theme.Bad).At(Anchor.Left, 0, 0, 320, 300);
        score.Icon("raid").At(Anchor.Left, 64, 0, 190, 190);
        _textTotalDamage = score.Text(Theme.Title with { Size = 84 }).OneLine().Fill(290, 20, 50, 20);
        BuildCommonNumbers(column);
        _textBossKillCount = BuildNumber(column, "boss");
        BuildGuardiansAndRewards(column);
    }

    // The season held now, which after the turn of a week is the new one; the battle's own may have ended while it was played.
    protected override void Enter() => GameClient.pInstance.ModeBoss_Enter(GlobalData.pInstance.pDataContentModeBoss.pSeason, static result =>
    {
        if (result == ResultCodes.RaidSeasonChangedOnEnter)
        {
            Manager_UI.pInstance.ShowMessageBox(UIText.Of(ResultTexts.RaidSeasonOver));
        }

        // After a changed season this gets false, so the panel stays open under the message.
        RestartIf(result == ResultCodes.Success);
    });
}
