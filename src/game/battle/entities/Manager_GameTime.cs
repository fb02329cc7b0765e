namespace Zelk.Game;

/// <summary>The battle's clock. It stands still while any one of several independent reasons to pause holds.</summary>
public sealed class Manager_GameTime : Singleton<Manager_GameTime>
{
    private const string _speedTag = nameof(Manager_GameTime);

    /// <summary>The battle seconds of this frame: exactly 0 while paused.</summary>
    public double _deltaTime;

    private readonly HashSet<EPauseType> _pauseSwitches = [];
    private double _timeScaleDefault = 1;
    private double _timeScale = 1;

    public enum EPauseType
    {
        None,
        Tutorial,
        CharacterSelect,
        BossEnter,
        GamePause,
        GameResult,
        TacticalCard,
        End,

        /// <summary>A close is held back while the player reads why.</summary>
        CloseHeld,
    }

    public double pTimeScaleDefault
    {
        get => _timeScaleDefault;
        set => _timeScaleDefault = value;
    }

    public double pTimeScale => _timeScale;

    public bool GetIsPause() => _pauseSwitches.Count > 0;

    public void Pause(EPauseType ownerType)
    {
        _pauseSwitches.Add(ownerType);
        _timeScale = 0;
    }

    public void Resume(EPauseType ownerType)
    {
        _pauseSwitches.Remove(ownerType);
        if (!GetIsPause())
        {
            Set_AtDefalut();
        }
    }

    public void Tick() => _deltaTime = GetIsPause() ? 0 : _timeScale * Time.Delta;

    public void Set_AtDefalut() => _timeScale = _timeScaleDefault;

    /// <summary>Changes the speed for so many real seconds, pauses not counted.</summary>
    public void Set_ForDuration(float timeScale, float duration) => Set_ForDuration_Slowly(timeScale, duration, 0);

    /// <summary>The same, with a gradual return to the normal speed.</summary>
    public void Set_ForDuration_Slowly(float timeScale, float duration, float returnDuraion)
    {
        _timeScale = timeScale;
        Routine.Kill(Node, _speedTag);
        Routine.Start(CoChangeSpeed(timeScale, duration, returnDuraion), Node, _speedTag);
    }

    private IEnumerator<float> CoChangeSpeed(float timeScale, float duration, float returnDuration)
    {
        var (held, returning) = (0f, 0f);
        // The frame that was already spent when the speed changed does not count towards its time.
        yield return Routine.NextFrame;
        while (true)
        {
            if (!GetIsPause() && (held += Time.UnscaledDelta) > duration)
            {
                returning += Time.UnscaledDelta;
                // Without a return time the normal speed comes back at once, even in a frame that took no time.
                if (returning > returnDuration || returnDuration <= 0)
                {
                    Set_AtDefalut();
                    yield break;
                }

                _timeScale = double.Lerp(timeScale, _timeScaleDefault, returning / returnDuration);
            }

            yield return Routine.NextFrame;
        }
    }
}
