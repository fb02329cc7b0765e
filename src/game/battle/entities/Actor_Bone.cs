/*
 * Maps attachment point types to the nodes set on a body template, from which Actor_Anim measures
 * offsets.
 */
namespace Zelk.Game;

/// <summary>The attachment points of a body template.</summary>
public sealed class Actor_Bone : Component
{
    public Node? _trans_Body_Center;
    public Node? _trans_Head_Top;
    public Node? _trans_Projectile_1;
    public Node? _trans_Projectile_2;
    public Node? _trans_DamageText;

    /// <summary>
    /// An unlisted type gives null just as an unset point does, and Actor_Anim.GetBonePos turns
    /// both into zero.
    /// </summary>
    public Node? Get(EActorBoneType boneType) => boneType switch
    {
        EActorBoneType.Body_Center => _trans_Body_Center,
        EActorBoneType.Head_Top => _trans_Head_Top,
        EActorBoneType.Projectile_1 => _trans_Projectile_1,
        EActorBoneType.Projectile_2 => _trans_Projectile_2,
        EActorBoneType.DamageText => _trans_DamageText,
        _ => null,
    };
}
