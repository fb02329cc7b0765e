namespace Zelk.Game;

/// <summary>A running chapter. Unlike a tower gate it counts for the wave missions and can be held by the tutorial.</summary>
public sealed class GameState_Stage_10_Playing
    : WavesState_Playing<GameState_Stage_11_TacticalCard, GameState_Stage_12_GameOver, GameState_Stage_13_GameClear>
{
    private readonly GameData_ContentStage _gameDataContentStage = GameData.pInstance._dataContentStage;

    protected override GameData_ContentWaves pWaves => _gameDataContentStage;

    protected override bool pIsStopWaveTime => _gameDataContentStage._isStopWaveTime;

    protected override void OnProceededWave() => Manager_Mission.AddProgress_WavePass(pWaves._wave);
}
