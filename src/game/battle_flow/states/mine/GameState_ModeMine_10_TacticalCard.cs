/*
 * Measures progress by the cards already added to the battle data and asks the panel for another
 * after each pick. When the count is reached or no offer is left, it spawns the first villains and
 * starts play.
 */
namespace Zelk.Game;

/// <summary>The run of card picks with which the mine opens.</summary>
public sealed class GameState_ModeMine_10_TacticalCard : BattleState
{
    private UIPanel_TacticalCard_ModeMine _uiTacticalCard = null!;
    private int _tacticalCardMaxCount;

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        pSubscriptions.Add<OnSelectedTacticalCard>(OnEvent);
        HideInfoPopups();
        _tacticalCardMaxCount = UIPanel_TacticalCard_ModeMine.pPickCount;
        _uiTacticalCard = _managerUI.ShowPanel<UIPanel_TacticalCard_ModeMine>(EPanelType.TacticalCard_ModeMine);
    }

    private void OnEvent(OnSelectedTacticalCard msg)
    {
        // With a pick count of 3, the third added card makes 3 < 3 false and ends the picks.
        if (_gameData._dataTacticalCard.pAddedCards.Count < _tacticalCardMaxCount && UIPanel_TacticalCard.pHasOffer)
        {
            _uiTacticalCard.ExecuteNextCard();
        }
        else
        {
            ChangeStateToPlaying();
        }
    }

    private void ChangeStateToPlaying()
    {
        _managerUI.HidePanel(EPanelType.TacticalCard_ModeMine);
        // Playing replaces each fallen villain with one other, so this count sets how many the run
        // keeps up.
        for (int i = 0; i < Tuning.MineVillainCount.Int; i++)
        {
            _managerEntityMonster.SpawnWithMineInfo(1);
        }

        pFSM.ChangeState<GameState_ModeMine_20_Playing>();
    }
}
