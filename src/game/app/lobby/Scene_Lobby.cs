namespace Zelk;

/// <summary>The lobby's root. It runs the entry once and then only keeps the player's clocks going.</summary>
public sealed class Scene_Lobby : Scene_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;

    /// <summary>The real time of the last tick.</summary>
    private float _realtimeSinceStartup;

    public Type? GetCurState() => _fsm.GetCurrentStateId();

    protected override void OnCreate()
    {
        base.OnCreate();
        Tracker<OnChangedScene>.Subscribe(OnChangedScene);
        _fsm.Init(_gbj, _gbj);
        _fsm.AddState<LobbyState_Enter>();
        _fsm.AddState<LobbyState_Nothing>();
    }

    protected override void OnStart()
    {
        _fsm.ChangeState<LobbyState_Enter>();
        _realtimeSinceStartup = Time.SinceStart;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tracker<OnChangedScene>.Unsubscribe(OnChangedScene);
    }

    protected override void TickClocks()
    {
        float now = Time.SinceStart;
        _globalData.Tick(now - _realtimeSinceStartup);
        _realtimeSinceStartup = now;

        // Woken from a sleep: the day, its countdowns, the offers, the stamina and the mailbox are asked for at once, so that the
        // next screen shows them.
        if (_globalData.pHasClockJumped)
        {
            _globalData.pHasClockJumped = false;
            GameClient.pInstance.Player_DayRefresh(null);
            GameClient.pInstance.Mail_Get(false, null);
        }
    }

    private void OnChangedScene(OnChangedScene msg) => _fsm.ChangeState<LobbyState_Nothing>();
}
