namespace Velmoria.Engine.Scenes;

/// <summary>Something that others may still refer to after its end.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
