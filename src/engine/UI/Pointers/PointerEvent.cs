using System.Numerics;

namespace Velmoria.Engine.UI;

/// <summary>The pointer as a handler sees it. All but the first are world points.</summary>
/// <param name="Previous">Where it was at the last drag event, or at the press.</param>
public readonly record struct PointerEvent(Vector2 ScreenPosition, Vector2 Position, Vector2 PressPosition, Vector2 Previous);
