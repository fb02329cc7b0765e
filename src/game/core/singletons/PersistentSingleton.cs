namespace Zelk.Common;

/// <summary>A component that makes a node of its own on first use, and outlives every scene.</summary>
public class PersistentSingleton<T> : Component where T : Component, new()
{
    private static T? _instance;

    public static T pInstance
    {
        get
        {
            if (_instance is not { IsDestroyed: false })
            {
                _instance = new T();
                new Node(typeof(T).Name) { OutlivesScenes = true }.Add(_instance);
            }

            return _instance;
        }
    }
}
