/*
 * Sends a tower gate's outcome and play time to the server through CoReport, then shows the result
 * panel with the items that came back.
 */
namespace Zelk.Game;

/// <summary>Reports a tower gate.</summary>
public sealed class GameState_ModeTower_20_Result() : BattleState_Result(EContentType.ModeTower)
{
    private readonly GameData_ContentModeTower _gameDataContentModeTower = GameData.pInstance._dataContentModeTower;

    protected override IEnumerable<Step> CoProcess(bool isWin, Step verdict)
    {
        GameData_ContentModeTower gate = _gameDataContentModeTower;
        List<ItemInfo> addedItemInfos = [];
        yield return Step.Sequence(CoReport(verdict, onResult =>
            pClient.ModeTower_Result(gate._enterCode, isWin, (int)gate._playTime, (isSuccess, items) =>
            {
                // Kept before onResult passes the outcome on; a null list becomes an empty one, so
                // the panel gets a list either way.
                addedItemInfos = items ?? [];
                onResult(isSuccess);
            })));

        _managerUI.ShowPanel<UIPanel_GameResult_ModeTower>(EPanelType.GameResult_ModeTower).Init(isWin, addedItemInfos);
    }
}
