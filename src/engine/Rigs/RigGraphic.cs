using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Rigs;

/// <summary>A rig in the interface, at its own size, with its origin on the node's pivot.</summary>
public sealed class RigGraphic : Graphic, IUpdate
{
    public RigPlayer Player { get; } = new();

    /// <summary>The name of the rig.</summary>
    public string Source
    {
        get => Player.RigName;
        set => Player.Load(value);
    }

    /// <summary>For templates: the clip to start with.</summary>
    internal JsonNode StartClip
    {
        set => Player.PlayFromTemplate(value);
    }

    void IUpdate.OnUpdate() => Player.AdvanceBySelf();

    internal override void Draw(SKCanvas canvas, Rect rect, Color color) =>
        Player.Draw(canvas, Matrix3x2.CreateScale(1, -1) * Painter.GetMatrix(canvas), color);
}
