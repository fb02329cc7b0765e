/*
 * Drives the frame animation of a normal monster: Init starts the walk, Tick advances it by game
 * time, and poison swaps the clip. PlayAnim answers only to Die, by hiding the node, and Tick does
 * nothing while the node is inactive.
 */
namespace Zelk.Game;

/// <summary>The frames of a normal monster, which are cheap enough for a crowd. It only walks, and vanishes when it dies.</summary>
public sealed class Actor_Anim_NorMon : Monster_Anim
{
    private const string _animStateName_Normal = "Anim";
    private const string _animStateName_Poison = "Anim_Poison";

    private FrameAnimator? _anim;

    public override void Init(Actor_Resource actorResource)
    {
        base.Init(actorResource);
        Node.SetActive(true);
        pRenderer = _anim = actorResource.pAnim;
        // Turned off so that the frames move only through Tick.
        _anim?.SelfAdvancing = false;
        _anim?.Play(_animStateName_Normal, 0);
        _curAnimType = EActorAnimType.Move;
    }

    public override void PlayAnim(EActorAnimType animType, EActorAnimType nextAnimType = EActorAnimType.None, Action? onEvent = null,
        float maxLength = -1)
    {
        if (animType == EActorAnimType.Die)
        {
            Node.SetActive(false);
        }
    }

    public override void SetDirection(int direction) => Node.LocalScale = new Vector2(direction <= 0 ? -1 : 1, 1);

    public override void Tick()
    {
        if (Node.ActiveSelf)
        {
            _anim?.Advance((float)Manager_GameTime.pInstance._deltaTime);
        }
    }

    /// <summary>
    /// Starts at the current point of the walk, so the change of clip does not restart it.
    /// </summary>
    protected override void ShowPoison() => _anim?.Play(_animStateName_Poison, _anim.NormalizedTime);
}
