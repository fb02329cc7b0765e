namespace Zelk.Game;

/// <summary>A moving part of an effect. It plays after an optional delay, on the battle's clock or the engine's.</summary>
public abstract class AnimationHelper : RendererHelper
{
    public float _playDelay;

    /// <summary>Stays set for as long as a looping animation runs, and when the object is disabled mid-play.</summary>
    public bool _isPlaying;

    private double _remainDelay;
    private bool _isWaitingAFrame;
    private Action? _onAnimComplete;

    /// <summary>Whether a delay starts to count only in the frame after the play, as a rig's does.</summary>
    protected virtual bool pIsDelayAfterAFrame => false;

    public abstract float GetAnimLength();

    /// <summary>Freezes the picture. The events and the end are still reported when their time comes.</summary>
    public void Stop() => _isPlaying = false;

    protected void BeginPlay(bool isGameTime, Action? onAnimComplete)
    {
        Node.SetActive(true);
        StopRoutines();
        _isUseGameTime = isGameTime;
        _onAnimComplete = onAnimComplete;
        _remainDelay = _playDelay;
        _isWaitingAFrame = _playDelay > 0 && pIsDelayAfterAFrame;
        pRenderer.Visible = _playDelay <= 0;
        _isPlaying = true;
    }

    /// <summary>Counts the delay down. True once it is over and the picture shows.</summary>
    protected bool PassDelay()
    {
        if (_remainDelay <= 0)
        {
            return true;
        }

        if (_isWaitingAFrame)
        {
            _isWaitingAFrame = false;
            return false;
        }

        _remainDelay -= pDeltaTime;
        pRenderer.Visible = _remainDelay <= 0;
        return false;
    }

    protected void Complete()
    {
        _isPlaying = false;
        _onAnimComplete?.Invoke();
    }

    /// <summary>Ends the playback: no event, end or late appearance is reported any more.</summary>
    protected abstract void StopPlayback();

    protected sealed override void StopRoutines()
    {
        base.StopRoutines();
        _remainDelay = 0;
        StopPlayback();
    }
}
