namespace Velmoria.Engine.Scenes;

/// <summary>A node, or a component on one. Others may still refer to it after its end.</summary>
public interface ISceneObject
{
    Node Node { get; }

    bool IsDestroyed { get; }
}
