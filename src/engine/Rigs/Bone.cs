using System.Numerics;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Rigs;

/// <summary>A named group of a rig, at rest. Its parent comes before it; the root's is -1.</summary>
/// <param name="IsPoint">It has no content, and marks a place for a node to follow.</param>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, Color Color, bool IsAdditive, string? Skin, bool IsPoint);
