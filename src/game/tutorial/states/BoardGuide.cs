/*
 * Runs the battle guide from the first wave to the praise for the first merge.
 * TutorialState_Battle_00 holds the monsters back and waits for guardians, 01 explains merging, 02
 * shows the drag, and 03 praises and hands over to TutorialState_Battle_04. A merge seen in 00, 01
 * or 02 leads straight to 03 through PraiseMerge. The shared base ticks the entity managers and
 * then calls Watch, so an Enter override must call base.Enter to have the managers set.
 */
using Zelk.Game;

namespace Zelk.Tutorial;

// The battle guide's first half: summoning and merging, while no monster comes.

/// <summary>Ticks the guardians and their effects itself, so that they move even before the stage is playing.</summary>
public abstract class TutorialState_Board : TutorialState
{
    /// <summary>
    /// Null until Enter; Tick_Late's pattern skips the frame while either manager is null or
    /// destroyed.
    /// </summary>
    protected Manager_Entity_Character _managerEntityCharacter = null!;
    protected Manager_Entity_Effect _managerEntityEffect = null!;

    protected List<Character> pCharacters => _managerEntityCharacter.pCharacters;

    /// <summary>
    /// Reads the board instead of an event, so a merge made during an earlier state counts too.
    /// </summary>
    protected bool pHasMerged => pCharacters.Exists(character => character.pMergeGrade >= 2);

    public override void Enter(object[] parameters) =>
        (_managerEntityCharacter, _managerEntityEffect) = (Manager_Entity_Character.pInstance, Manager_Entity_Effect.pInstance);

    public override void Tick_Late()
    {
        // The battle is torn down a few frames before the scene's change is announced.
        if (_managerEntityCharacter is { IsDestroyed: false } characters && _managerEntityEffect is { IsDestroyed: false } effects)
        {
            characters.Tick();
            effects.Tick();
            // Both managers finish Tick before either starts Tick_Late, so late work finds
            // characters and effects already advanced.
            characters.Tick_Late();
            effects.Tick_Late();
            // Comes last, so that it judges the board as this frame's ticks have left it, and may
            // change the state.
            Watch();
        }
    }

    protected virtual void Watch()
    {
    }

    /// <summary>
    /// Takes the current step away at once; the next state shows the overlay again after
    /// CoExplain's locked second.
    /// </summary>
    protected void PraiseMerge()
    {
        HideOverlay();
        GoTo<TutorialState_Battle_03>();
    }

    /// <summary>A second without input, so that a player who is still tapping does not tap the explanation away.</summary>
    protected IEnumerator<float> CoExplain(int step, Action then)
    {
        pManagerUI.ShowPanel(EPanelType.TouchLock);
        yield return Routine.Seconds(1);

        pManagerUI.HidePanel(EPanelType.TouchLock);
        AskOk(ShowOverlay().pBattle, step, then);
    }
}

/// <summary>Takes over the battle's start and asks for four guardians, of whom the first two are alike.</summary>
public sealed class TutorialState_Battle_00 : TutorialState_Board
{
    public const int WantedGuardians = 4;

    private Manager_Entity_Monster _managerEntityMonster = null!;
    /// <summary>
    /// Holds the real formation only while the live one is overwritten; null means that there is
    /// nothing to give back.
    /// </summary>
    private Game.CharacterInfo[]? _characterInfosBackup;
    private bool _isStartedWave;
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
        if (GlobalData.pInstance.pDataStage.pLastClearStageNum > 0)
        {
            MarkDone(EGuide.Battle);
            HideOverlay();
            RaiseFinished();
            GoTo<TutorialState_Idle>();
            return;
        }

        // Subscribed before the waits below begin, so that the wave's start is not missed.
        _subscriptions.Add<OnStartedWave>(_ => _isStartedWave = true);
        _subscriptions.Add<OnSpawnedCharacter>(_ => RestoreFormation());
        (_managerEntityMonster, _isStartedWave, _isCounting) = (Manager_Entity_Monster.pInstance, false, false);
        RaiseStarted();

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
        // The merge is tested first: with four guardians of whom one is merged, the explanation is
        // skipped and the praise follows.
        if (_isCounting && pHasMerged)
        {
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
        // With one guardian on the board the formation stays uniform; the second brings the real
        // one back, and later spawns find no backup.
        if (pCharacters.Count >= 2)
        {
            _characterInfosBackup?.CopyTo(pFormation, 0);
            _characterInfosBackup = null;
        }
    }
}

/// <summary>Explains merging, unless the player finds it out first.</summary>
public sealed class TutorialState_Battle_01 : TutorialState_Board
{
    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        RunCoroutine(CoExplain(1, GoTo<TutorialState_Battle_02>));
    }

    protected override void Watch()
    {
        // Also runs during CoExplain's locked second, so the explanation may never be shown.
        if (pHasMerged)
        {
            PraiseMerge();
        }
    }
}

/// <summary>Shows the drag until the player has merged.</summary>
public sealed class TutorialState_Battle_02 : TutorialState_Board
{
    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        _subscriptions.Add<OnMergedCharacter>(_ => PraiseMerge());
        ShowOverlay().pBattle.Show_Step(2);
    }

    protected override void Watch()
    {
        if (pHasMerged)
        {
            PraiseMerge();
        }
    }
}

/// <summary>
/// Leaves Watch empty on purpose of flow: the merged guardian is still on the board, and a check
/// for it would enter this state again in each frame.
/// </summary>
public sealed class TutorialState_Battle_03 : TutorialState_Board
{
    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        RunCoroutine(CoExplain(3, GoTo<TutorialState_Battle_04>));
    }
}
