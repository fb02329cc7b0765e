using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Velmoria.Engine.Rigs;

/// <summary>A rig in the world, drawn bone by bone.</summary>
public sealed class Rig : RigRenderer
{
    /// <summary>For templates: the clip to start with.</summary>
    internal JsonNode StartClip
    {
        set => Player.PlayFromTemplate(value);
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels) => Player.Draw(canvas, ArtToNode * toPixels, Color);
}
