namespace Zelk.Game;

/// <summary>The short show between the end of a chapter or a tower gate and its result.</summary>
public abstract class WavesState_Ending<TResult>(bool isWin) : BattleState
    where TResult : FSMState
{
    protected const float _showSeconds = 2;

    /// <summary>From the moment of the win or the defeat the save says so, until the server has the result.</summary>
    public override void Enter(object[] parameters)
    {
        Manager_SaveLoader.pInstance.Save(isWin);
        base.Enter(parameters);
        Run(CoProcess());
    }

    protected abstract Step Show();

    private IEnumerable<Step> CoProcess()
    {
        Sound.StopBus("Booster");
        Sound.StopBus("LastClearTime");
        Music.StopAll();
        DespawnWaitingSkills();
        ShakeCamera();
        _managerCharacterMerge.CancelMerge();
        _managerUI.ShowPanel(EPanelType.TouchLock);
        yield return Show();

        _managerUI.HidePanel(EPanelType.TouchLock);
        pFSM.ChangeState<TResult>(true, isWin);
    }
}
