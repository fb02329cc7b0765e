namespace Zelk;

/// <summary>The lobby's root. It runs the entry once and then only keeps the player's clocks going.</summary>
public sealed class Scene_Lobby : Scene_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;

    public Type? GetCurState() => _fsm.GetCurrentStateId();

    protected override void OnCreate()
    {
        base.OnCreate();
        Tracker<OnChangedScene>.Subscribe(OnChangedScene);
        _fsm.Init(_gbj, _gbj);
        _fsm.AddState<LobbyState_Enter>();
        _fsm.AddState<LobbyState_Nothing>();
    }

    protected override void OnStart() => _fsm.ChangeState<LobbyState_Enter>();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tracker<OnChangedScene>.Unsubscribe(OnChangedScene);
    }

    protected override void TickClocks() => _globalData.Tick(Time.UnscaledDelta);

    private void OnChangedScene(OnChangedScene msg) => _fsm.ChangeState<LobbyState_Nothing>();
}
