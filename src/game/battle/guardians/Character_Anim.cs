namespace Zelk.Game;

/// <summary>A guardian's body, lowered so that the figure stands in the middle of its cell.</summary>
public sealed class Character_Anim : Actor_Anim
{
    public Vector2 _pivot = new(0, -0.7f);

    public override void Init(Actor_Resource actorResource)
    {
        base.Init(actorResource);
        Node.LocalPosition = _pivot;
    }
}
