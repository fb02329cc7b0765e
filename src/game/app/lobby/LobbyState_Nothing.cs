namespace Zelk;

/// <summary>The lobby at rest, in the player's hands.</summary>
public sealed class LobbyState_Nothing : FSMState
{
    private readonly DayRewards _dayRewards = new();

    private bool _isHandingOut;

    /// <summary>
    /// A new day has begun while the lobby is open: its gifts are handed out as an entry would, once. While the last day's are still
    /// on screen it answers false, and the new day's wait for them to be closed.
    /// </summary>
    public bool TryHandOutDayRewards()
    {
        if (_isHandingOut)
        {
            return false;
        }

        _isHandingOut = true;
        Manager_NewNotice.pInstance?.Refresh();
        RunCoroutine(Step.ToRoutine(CoHandOutDayRewards()));
        return true;
    }

    public override void Exit()
    {
        _isHandingOut = false;
        base.Exit();
    }

    private IEnumerable<Step> CoHandOutDayRewards()
    {
        foreach (Step step in _dayRewards.CoClaim().Concat(_dayRewards.CoShow()))
        {
            yield return step;
        }

        _isHandingOut = false;
    }
}
