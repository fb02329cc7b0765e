namespace Zelk.Game;

/// <summary>The rig of an elite or a boss.</summary>
public sealed class Actor_Anim_Boss : Monster_Anim
{
    public override void Init(Actor_Resource actorResource)
    {
        base.Init(actorResource);
        FillColor(Color.White);
    }

    /// <summary>A second tint, which the fades of the first leave alone. Half strength, or a pure colour would leave the figure nearly black.</summary>
    public void FillColor(Color color) => pSpine?.Player.Fill = Color.Lerp(Color.White, color, 0.5f);

    protected override void ShowPoison() => FillColor(new Color(0, 1, 0));
}
