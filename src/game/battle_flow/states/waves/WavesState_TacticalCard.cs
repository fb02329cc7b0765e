namespace Zelk.Game;

/// <summary>The card choice of a chapter or a tower gate. Takes the boss or null, and whether the first wave is still to start.</summary>
public abstract class WavesState_TacticalCard<TPlaying> : BattleState_TacticalCard
    where TPlaying : FSMState
{
    private bool _isFirstPlay;

    public override void Enter(object[] parameters)
    {
        _isFirstPlay = parameters is [_, true];

        // Some cards kill as they are picked, which is before the playing state listens again.
        pSubscriptions.Add<OnDiedMonster>(msg => _gameData.pDataWaves?.CountKill(msg._monster));
        base.Enter(parameters);
    }

    protected override void OnOffered() => _managerUI.HidePanel(EPanelType.TouchLockInGame);

    protected override void OnSelected() => pFSM.ChangeState<TPlaying>(true, _isFirstPlay);
}
