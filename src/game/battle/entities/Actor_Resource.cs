namespace Zelk.Game;

/// <summary>The root of a body template: a rig or a frame animator, and for a monster its hit circle.</summary>
public sealed class Actor_Resource : Component
{
    public Rig? _spine;
    public FrameAnimator? _anim;
    public Collider_Circle? _collider;

    public Rig? pSpine => _spine;

    public FrameAnimator? pAnim => _anim;

    public Collider_Circle? pCollider => _collider;
}
