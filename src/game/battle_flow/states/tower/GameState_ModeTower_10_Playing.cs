/*
 * Runs a tower gate on the shared wave rules, giving them the tower's wave data and leaving the
 * hooks for held time and wave progress at their defaults.
 */
namespace Zelk.Game;

/// <summary>A running tower gate.</summary>
public sealed class GameState_ModeTower_10_Playing
    : WavesState_Playing<GameState_ModeTower_11_TacticalCard, GameState_ModeTower_12_GameOver, GameState_ModeTower_13_GameClear>
{
    private readonly GameData_ContentModeTower _gameDataContentModeTower = GameData.pInstance._dataContentModeTower;

    protected override GameData_ContentWaves pWaves => _gameDataContentModeTower;

    protected override string pLogName => "GameState_ModeTower_20_Playing";
}
