namespace Zelk.Game;

/// <summary>A still sprite of an effect.</summary>
public sealed class SpriteHelper : RendererHelper
{
    protected override Renderer pRenderer => field ??= Beside<SpriteRenderer>();

    protected override void OnEnable() => pRenderer.Color = Color.White;
}
