/*
 * Starts a mine run with CP and spawn cost at zero and a full clock. After the base class's
 * loading and opening, it places the starting characters and hands over to the card picks.
 */
namespace Zelk.Game;

/// <summary>The way into the mine.</summary>
public sealed class GameState_ModeMine_00_Enter() : BattleState_Enter(EPanelType.HUD_ModeMine, isSpawnCp: false)
{
    protected override string InitData()
    {
        _gameData.SetCp(0);
        _gameData.SetNeedSpawnCp(0);
        _gameData.Init_MineMode();
        _gameData._dataContentModeMine._remainTime = _gameData._dataContentModeMine._maxTime;
        return "Map_ModeMine";
    }

    protected override IEnumerable<EPanelType> LaterModePanels => [EPanelType.TacticalCard_ModeMine];

    /// <summary>
    /// Runs after the bonuses are applied, so the status already holds what is added to the zeroed
    /// points.
    /// </summary>
    protected override void OnSetUp() => AddStartPoints();

    protected override IEnumerable<Step> CoLaunch()
    {
        SpawnStartCharacters();
        pFSM.ChangeState<GameState_ModeMine_10_TacticalCard>();
        yield break;
    }
}
