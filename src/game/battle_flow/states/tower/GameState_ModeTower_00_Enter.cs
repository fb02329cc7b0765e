/*
 * Supplies the shared wave entry with a tower gate's own pieces: its wave data, the server's
 * admission, its display and the map key from the tower table.
 */
namespace Zelk.Game;

/// <summary>The way into a tower gate.</summary>
public sealed class GameState_ModeTower_00_Enter()
    : WavesState_Enter<
        GameState_ModeTower_10_Playing, GameState_ModeTower_11_TacticalCard, GameState_ModeTower_12_GameOver, GameState_ModeTower_13_GameClear>(
        EPanelType.HUD_ModeTower)
{
    private readonly GlobalData_ContentModeTower _globalDataContentModeTower = GlobalData.pInstance.pDataContentModeTower;
    private readonly GameData_ContentModeTower _gameDataContentModeTower = GameData.pInstance._dataContentModeTower;

    protected override GameData_ContentWaves pWaves => _gameDataContentModeTower;

    protected override (int StageNum, string EnterCode) pAdmission =>
        (_globalDataContentModeTower.pStageNum, _globalDataContentModeTower._enterCode);

    /// <summary>
    /// Fills the tower data before the entry reads the wave time from pWaves; a fresh gate comes in
    /// with wave 1.
    /// </summary>
    protected override string InitMode(int stageNum, int wave, string enterCode)
    {
        _gameData.Init_TowerMode(stageNum, wave, enterCode);
        return _810_modeTowerInfo.Require(stageNum)._map;
    }
}
