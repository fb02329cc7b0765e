namespace Zelk.Game;

/// <summary>A frame animation of an effect: plays the state "Anim" and, unless it loops, reports its end.</summary>
public sealed class SpriteAnimator : AnimationHelper
{
    private double _remainTime = double.PositiveInfinity;

    protected override Renderer pRenderer => pAnim;

    private FrameAnimator pAnim => field ??= Beside<FrameAnimator>();

    public void Play(bool isGameTime, Action? onAnimComplete)
    {
        BeginPlay(isGameTime, onAnimComplete);
        pAnim.Play("Anim", 0);
        _remainTime = pAnim.IsLooping ? double.PositiveInfinity : pAnim.Length;
    }

    public override float GetAnimLength() => pAnim.Length;

    public override void Tick_Late()
    {
        base.Tick_Late();
        if (!PassDelay())
        {
            return;
        }

        if (_isPlaying)
        {
            pAnim.Advance((float)pDeltaTime);
        }

        _remainTime -= pDeltaTime;
        if (_remainTime <= 0)
        {
            _remainTime = double.PositiveInfinity;
            Complete();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pAnim.SelfAdvancing = false;
    }
}
