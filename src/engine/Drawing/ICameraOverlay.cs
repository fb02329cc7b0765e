using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>Something that a camera draws besides the renderers that it sees: a canvas of interface.</summary>
internal interface ICameraOverlay
{
    /// <param name="canvas">Its matrix maps the world to pixels.</param>
    void Draw(SKCanvas canvas);
}
