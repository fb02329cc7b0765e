/*
 * Opens the battle guide by holding the monsters back until the player has summoned guardians.
 * Enter makes the formation uniform and locks touch; once the wave has started and its banner is
 * gone, AskForGuardians unlocks touch and lets Watch count.
 */
using Zelk.Game;

namespace Zelk.Tutorial;

/// <summary>Takes over the battle's start and asks for four guardians, of whom the first two are alike.</summary>
public sealed class TutorialState_Battle_00 : TutorialState_Board
{
    public const int WantedGuardians = 4;

    private Manager_Entity_Monster _managerEntityMonster = null!;
    private Game.CharacterInfo[]? _characterInfosBackup;
    private bool _isStartedWave;
    /// <summary>
    /// Keeps Watch idle until the request has been shown.
    /// </summary>
    private bool _isCounting;

    private static Game.CharacterInfo[] pFormation => GameData.pInstance._dataCharacter.pCharacterInfos;

    public override void Init(FSM fsm, Type ID)
    {
        base.Init(fsm, ID);
        Analytics.LogEvent("log_tutorial_start");
    }

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        // Any cleared stage ends the guide here, before the formation or the wave is touched.
        if (GlobalData.pInstance.pDataStage.pLastClearStageNum > 0)
        {
            MarkDone(EGuide.Battle);
            HideOverlay();
            RaiseFinished();
            GoTo<TutorialState_Idle>();
            return;
        }

        _subscriptions.Add<OnStartedWave>(_ => _isStartedWave = true);
        _subscriptions.Add<OnSpawnedCharacter>(_ => RestoreFormation());
        (_managerEntityMonster, _isStartedWave, _isCounting) = (Manager_Entity_Monster.pInstance, false, false);
        RaiseStarted();

        // Copied because Fill writes into the live array: A, B, C becomes A, A, A, so the first
        // two summons match. An empty formation would throw.
        _characterInfosBackup = [.. pFormation];
        Array.Fill(pFormation, pFormation[0]);
        GameData.pInstance._dataContentStage._isStopWaveTime = true;
        pManagerUI.ShowPanel(EPanelType.TouchLock);
        When(() => _isStartedWave, () =>
        {
            _managerEntityMonster.StopSpawnsForTutorial();
            When(() => !pManagerUI.IsShowPanel(EPanelType.WaveStart), AskForGuardians);
        });
    }

    protected override void Watch()
    {
        if (_isCounting && pHasMerged)
        {
            // Skips the explanation for a player who has already merged.
            PraiseMerge();
        }
        else if (_isCounting && pCharacters.Count >= WantedGuardians)
        {
            HideOverlay();
            GoTo<TutorialState_Battle_01>();
        }
    }

    private void AskForGuardians()
    {
        pManagerUI.HidePanel(EPanelType.TouchLock);
        ShowOverlay().pBattle.Show_Step(0);
        _isCounting = true;
    }

    private void RestoreFormation()
    {
        if (pCharacters.Count >= 2)
        {
            // Runs once, at the second guardian, since the backup is then dropped; from there on
            // summons draw on the real formation.
            _characterInfosBackup?.CopyTo(pFormation, 0);
            _characterInfosBackup = null;
        }
    }
}
