namespace Zelk;

/// <summary>The lobby at rest, in the player's hands.</summary>
public sealed class LobbyState_Nothing : FSMState
{
    private readonly DayRewards _dayRewards = new();

    /// <summary>A new day has begun while the lobby is open: its gifts are handed out as an entry would, once.</summary>
    public void HandOutDayRewards()
    {
        Manager_NewNotice.pInstance?.Refresh();
        RunCoroutine(Step.ToRoutine(_dayRewards.CoClaim().Concat(_dayRewards.CoShow())));
    }
}
