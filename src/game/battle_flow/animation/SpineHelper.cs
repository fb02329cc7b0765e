/*
 * Plays a list of clips on a Rig, one after another, driven by its owner. Tick counts the delay,
 * steps the ClipTimer and advances the rig's player; Tick_Late then applies the pose. The timer,
 * not the player, reports events and calls OnTrackEnd, which starts the next entry until PlayTrack
 * runs out and completes.
 */
namespace Zelk.Game;

/// <summary>A rig of an effect: plays the clip that its template starts with, then the further ones, and reports events and the end.</summary>
public sealed class SpineHelper : AnimationHelper
{
    public TrackInfo[] _nextTrackInfos = [];

    private readonly ClipTimer _timer = new();
    /// <summary>
    /// Kept in a field so that starting a track creates no new delegate.
    /// </summary>
    private readonly Action _onTrackEnd;
    private readonly List<TrackInfo> _trackInfos = [];
    private int _trackIndex;
    private Action<string>? _onAnimEvent;

    /// <summary>Its own renderer too; it advances only when ticked.</summary>
    private Rig _anim = null!;

    public SpineHelper()
    {
        _onTrackEnd = OnTrackEnd;
    }

    protected override Renderer pRenderer => _anim;

    /// <summary>
    /// The first tick only uses up the wait. With a delay of 0.5 and ticks of 0.25, the rig appears
    /// in the third tick and its clip starts to run in the fourth.
    /// </summary>
    protected override bool pIsDelayAfterAFrame => true;

    /// <summary>A looping clip ends the list: it plays on, and no end is reported.</summary>
    public void Play(bool isGameTime, Action<string>? onAnimEvent, Action? onAnimComplete)
    {
        BeginPlay(isGameTime, onAnimComplete);
        // Must precede PlayTrack, which hands this callback to the timer.
        _onAnimEvent = onAnimEvent;
        PlayTrack(0);
    }

    public void SetNormalizedTime(float normalizedTime)
    {
        _anim.Player.Seek(GetAnimLength() * normalizedTime);
        _anim.Apply();
    }

    public void SetDirection(int direction) => _anim.Player.ScaleX = direction;

    public override float GetAnimLength() => _anim.Player.Clip?.Length ?? 0;

    public void Tick()
    {
        if (!PassDelay())
        {
            return;
        }

        _timer.Step(pDeltaTime);
        // Checked after the timer, whose callbacks may have stopped or completed the playback.
        if (_isPlaying)
        {
            _anim.Player.Advance((float)pDeltaTime);
        }
    }

    public override void Tick_Late()
    {
        base.Tick_Late();
        if (_isPlaying)
        {
            _anim.Apply();
        }
    }

    protected override void OnCreate()
    {
        // Must come before the base call, which sets the sorting layer through pRenderer.
        _anim = Beside<Rig>();
        base.OnCreate();
        var player = _anim.Player;
        player.SelfAdvancing = false;
        if (player.Clip != null)
        {
            _trackInfos.Add(new TrackInfo { _animName = player.Clip.Name, _isLoop = player.IsLooping });
        }

        _trackInfos.AddRange(_nextTrackInfos);
    }

    protected override void StopPlayback() => _timer.Stop();

    private void PlayTrack(int index)
    {
        _trackIndex = index;
        if (index < _trackInfos.Count && _anim.Player.Play(_trackInfos[index]._animName, _trackInfos[index]._isLoop) is { } clip)
        {
            _timer.Start(clip, _anim.Player.Speed, _onAnimEvent, _onTrackEnd);
        }
        else
        {
            // Reached past the last entry, but also when a clip can't be played; later entries are
            // then skipped.
            Complete();
        }
    }

    private void OnTrackEnd()
    {
        // A looping track leaves the timer stopped after one pass, so its events are reported only
        // during that pass.
        if (!_trackInfos[_trackIndex]._isLoop)
        {
            PlayTrack(_trackIndex + 1);
        }
    }

    /// <summary>One entry of the play list.</summary>
    public sealed class TrackInfo
    {
        public string _animName = "";
        public bool _isLoop;
    }
}
