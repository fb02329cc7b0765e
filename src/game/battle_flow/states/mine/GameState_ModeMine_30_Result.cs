namespace Zelk.Game;

/// <summary>Reports a run of the mine.</summary>
public sealed class GameState_ModeMine_30_Result() : BattleState_Result(EContentType.ModeMine)
{
    protected override IEnumerable<Step> CoProcess(bool isWin, Step verdict)
    {
        _managerUI.GetPanel<UIPanel_HUD_ModeMine>(EPanelType.HUD_ModeMine).OnChangedResultState();

        // The score is the run's own, which the damage meter's reset leaves alone.
        GameData_ContentModeMine run = _gameData._dataContentModeMine;
        (int killCount, long damage) = (run._killCount, run._damage);
        (long addGold, int addVillainGem) = (0, 0);
        yield return Step.Sequence(CoReport(verdict, onResult =>
            pClient.ModeMine_ResultNormal(run._enterCode, killCount, damage, (isSuccess, gold, gems) =>
            {
                (addGold, addVillainGem) = (gold, gems);

                // The bests are raised in the step in which the server takes them, not after the animation, so that the client's
                // copy agrees with the server's at every moment.
                if (isSuccess)
                {
                    GlobalData_ContentModeMine best = GlobalData.pInstance.pDataContentModeMine;
                    (best.pKillCount, best.pDamage) = (Math.Max(best.pKillCount, killCount), Math.Max(best.pDamage, damage));
                }

                onResult(isSuccess);
            })));

        _managerUI.ShowPanel<UIPanel_GameResult_ModeMine>(EPanelType.GameResult_ModeMine).Init(addGold, addVillainGem);
    }
}
