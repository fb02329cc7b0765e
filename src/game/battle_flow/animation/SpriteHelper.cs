namespace Zelk.Game;

/// <summary>A still sprite of an effect. Its fades always run on the battle's clock.</summary>
public sealed class SpriteHelper : RendererHelper
{
    private SpriteRenderer? _spriteRenderer;

    protected override Renderer pRenderer => _spriteRenderer ??= Beside<SpriteRenderer>();

    /// <summary>Back from the pool, it forgets the colour it last faded to.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        pRenderer.Color = Color.White;
    }
}
