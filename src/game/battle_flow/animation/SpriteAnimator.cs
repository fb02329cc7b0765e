namespace Zelk.Game;

/// <summary>A frame animation of an effect: plays the state "Anim" and, unless it loops, reports its end.</summary>
public sealed class SpriteAnimator : AnimationHelper
{
    private double _remainTime = double.PositiveInfinity;

    /// <summary>Draws the frames itself, and advances only when ticked.</summary>
    private FrameAnimator _anim = null!;

    protected override Renderer pRenderer => _anim;

    public void Play(bool isGameTime, Action? onAnimComplete)
    {
        BeginPlay(isGameTime, onAnimComplete);
        _anim.Play("Anim", 0);
        _remainTime = _anim.IsLooping ? double.PositiveInfinity : _anim.Length;
    }

    public override float GetAnimLength() => _anim.Length;

    public override void Tick_Late()
    {
        base.Tick_Late();
        if (!PassDelay())
        {
            return;
        }

        if (_isPlaying)
        {
            _anim.Advance((float)pDeltaTime);
        }

        _remainTime -= pDeltaTime;
        if (_remainTime <= 0)
        {
            _remainTime = double.PositiveInfinity;
            Complete();
        }
    }

    protected override void StopPlayback() => _remainTime = double.PositiveInfinity;

    protected override void OnCreate()
    {
        _anim = Beside<FrameAnimator>();
        base.OnCreate();
        _anim.SelfAdvancing = false;
    }
}
