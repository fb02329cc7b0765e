namespace Zelk;

/// <summary>The lobby's root. It runs the entry once and then only keeps the player's clocks going.</summary>
public sealed class Scene_Lobby : Scene_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;

    /// <summary>The real time of the last tick.</summary>
    private float _realtimeSinceStartup;

    /// <summary>A new day has been fetched while the lobby was open; its gifts wait for the lobby to be at rest.</summary>
    private bool _isDayRewardDue;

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

        // At the day's turn, or woken from a sleep: the day, its countdowns, the offers, the stamina and the mailbox are asked for at
        // once, and a new day's gifts are handed out as an entry would.
        DayRollover.Watch(isNewDay =>
        {
            GameClient.pInstance.Mail_Get(false, null);
            if (isNewDay)
            {
                _isDayRewardDue = true;
            }
        });
        if (_isDayRewardDue && _fsm.GetCurrentState() is LobbyState_Nothing idle)
        {
            _isDayRewardDue = !idle.TryHandOutDayRewards();
        }
    }

    private void OnChangedScene(OnChangedScene msg) => _fsm.ChangeState<LobbyState_Nothing>();
}
