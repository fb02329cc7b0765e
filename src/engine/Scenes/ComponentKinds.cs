namespace Velmoria.Engine.Scenes;

/// <summary>The components that layout, the pointer and the canvas look for on every node.</summary>
[Flags]
internal enum ComponentKinds
{
    None = 0,

    /// <summary>A fitter or a layout group.</summary>
    Layout = 1,
    Graphic = 2,
    HitArea = 4,
    CanvasGroup = 8,
    ClipMask = 16,
}
