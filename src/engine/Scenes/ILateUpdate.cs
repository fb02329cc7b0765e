namespace Velmoria.Engine.Scenes;

/// <summary>A component that is called once a frame while it is running, after all updates, routines and tweens.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}
