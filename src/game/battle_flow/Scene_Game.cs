namespace Zelk.Game;

/// <summary>The battle's root. It owns the data, the clock and the states of all four modes; nothing in a battle ticks itself.</summary>
public sealed class Scene_Game : Scene_Base, IAppListener
{
    private static readonly Type[] _savableStates =
    [
        typeof(GameState_Stage_10_Playing), typeof(GameState_Stage_11_TacticalCard),
        typeof(GameState_ModeMine_10_TacticalCard), typeof(GameState_ModeMine_20_Playing),
        typeof(GameState_ModeTower_10_Playing), typeof(GameState_ModeTower_11_TacticalCard),
    ];

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private GameData _gameData = null!;
    private Manager_GameTime _managerGameTime = null!;

    /// <summary>The running battle could not be written when it was last saved.</summary>
    private bool _isUnsaved;

    /// <summary>A close was kept back for <see cref="_isUnsaved"/>, and the player told why.</summary>
    private bool _isPlayerTold;

    /// <summary>Real time at the last tick. Player timers count it whether the battle is paused or not.</summary>
    private float _realtimeSinceStartup;

    public static Template pTemplate { get; } = new("02_Game", isRect: false, root =>
    {
        root.AddComponent<Scene_Game>();
        Manager_Camera.pTemplate.Instantiate(root);
    })
    {
        RootType = typeof(Scene_Game),
    };

    public FSMState? pCurState => _fsm.GetCurrentState();

    public Type? GetCurStateId() => _fsm.GetCurrentStateId();

    void IAppListener.OnBackground(bool pause)
    {
        if (pause)
        {
            SaveIfRunning();
        }
    }

    /// <summary>
    /// A battle that could not be written would go with the window. The first close says so and keeps the battle open, so that the
    /// player can make room and close again; a second one goes through.
    /// </summary>
    /// <remarks>The battle waits while the player reads it.</remarks>
    bool IAppListener.AgreeToClose()
    {
        if (!(_isUnsaved || _globalData.pBattleSaveMemory.pIsEndUnwritten) || _isPlayerTold)
        {
            return true;
        }

        _isPlayerTold = true;
        _managerGameTime.Pause(Manager_GameTime.EPauseType.CloseHeld);
        Manager_UI.pInstance.ShowMessageBox(
            BootTexts.Get(Manager_SaveLoader.pInstance.pWriteProblemText), onResult: _ => _managerGameTime.Resume(Manager_GameTime.EPauseType.CloseHeld));
        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tracker<OnChangedScene>.Subscribe(OnEvent);

        // The states look these two up as they are registered.
        _gameData = _gbj.AddComponent<GameData>();
        _managerGameTime = _gbj.AddComponent<Manager_GameTime>();
        InitStates();
    }

    protected override void OnStart()
    {
        _fsm.ChangeState<GameState_Enter>();
        _realtimeSinceStartup = Time.SinceStart;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tracker<OnChangedScene>.Unsubscribe(OnEvent);
        _gameData.Release();
        SaveIfRunning();
    }

    protected override void TickClocks()
    {
        float now = Time.SinceStart;
        float deltaTime = now - _realtimeSinceStartup;
        _realtimeSinceStartup = now;
        _globalData.Tick(deltaTime);
        DayRollover.Watch();
        _managerGameTime.Tick();
    }

    private void InitStates()
    {
        _fsm.RemoveAllState();
        _fsm.Init(_gbj, _gbj);
        _fsm.AddState<GameState_Enter>();
        _fsm.AddState<GameState_Nothing>();

        _fsm.AddState<GameState_Stage_00_Enter>();
        _fsm.AddState<GameState_Stage_10_Playing>();
        _fsm.AddState<GameState_Stage_11_TacticalCard>();
        _fsm.AddState<GameState_Stage_12_GameOver>();
        _fsm.AddState<GameState_Stage_13_GameClear>();
        _fsm.AddState<GameState_Stage_20_Result>();

        _fsm.AddState<GameState_ModeBoss_00_Enter>();
        _fsm.AddState<GameState_ModeBoss_10_Ready>();
        _fsm.AddState<GameState_ModeBoss_20_Playing>();
        _fsm.AddState<GameState_ModeBoss_21_TacticalCard>();
        _fsm.AddState<GameState_ModeBoss_30_Result>();

        _fsm.AddState<GameState_ModeMine_00_Enter>();
        _fsm.AddState<GameState_ModeMine_10_TacticalCard>();
        _fsm.AddState<GameState_ModeMine_20_Playing>();
        _fsm.AddState<GameState_ModeMine_30_Result>();

        _fsm.AddState<GameState_ModeTower_00_Enter>();
        _fsm.AddState<GameState_ModeTower_10_Playing>();
        _fsm.AddState<GameState_ModeTower_11_TacticalCard>();
        _fsm.AddState<GameState_ModeTower_12_GameOver>();
        _fsm.AddState<GameState_ModeTower_13_GameClear>();
        _fsm.AddState<GameState_ModeTower_20_Result>();
    }

    private void SaveIfRunning()
    {
        _globalData.pBattleSaveMemory.RetryUnwrittenEnd();
        Manager_SaveLoader? saver = _savableStates.Contains(GetCurStateId()) ? Manager_SaveLoader.pInstance : null;
        _isUnsaved = saver is not null && !saver.Save() && saver.pIsWriteFailed;
        _isPlayerTold &= _isUnsaved || _globalData.pBattleSaveMemory.pIsEndUnwritten;
    }

    private void OnEvent(OnChangedScene msg) => _fsm.ChangeState<GameState_Nothing>();
}
