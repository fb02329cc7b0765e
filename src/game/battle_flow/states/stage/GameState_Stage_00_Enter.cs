/*
 * Supplies the shared wave entry with a chapter's own pieces: its wave data, the server's
 * admission and the map key from the stage table.
 */
namespace Zelk.Game;

/// <summary>The way into a chapter.</summary>
public sealed class GameState_Stage_00_Enter()
    : WavesState_Enter<GameState_Stage_10_Playing, GameState_Stage_11_TacticalCard, GameState_Stage_12_GameOver, GameState_Stage_13_GameClear>(
        EPanelType.HUD_Stage)
{
    private readonly GlobalData_ContentStage _globalDataContentStage = GlobalData.pInstance.pDataContentStage;

    protected override GameData_ContentWaves pWaves => _gameData._dataContentStage;

    protected override (int StageNum, string EnterCode) pAdmission => (_globalDataContentStage.pStageNum, _globalDataContentStage._enterCode);

    /// <summary>
    /// Called with the saved battle's numbers on a resume, otherwise with the admission and wave 1.
    /// </summary>
    protected override string InitMode(int stageNum, int wave, string enterCode)
    {
        _gameData.Init_StageMode(stageNum, wave, enterCode);
        return _800_stageInfo.Require(stageNum)._map;
    }
}
