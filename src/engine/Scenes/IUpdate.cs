namespace Velmoria.Engine.Scenes;

/// <summary>A component that is called once a frame while it is running.</summary>
public interface IUpdate
{
    void OnUpdate();
}
