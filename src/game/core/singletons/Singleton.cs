namespace Zelk.Common;

/// <summary>A component that is the one reachable <typeparamref name="T"/> from its creation to its destruction.</summary>
public class Singleton<T> : Component where T : Component
{
    private static T? _instance;

    /// <summary>
    /// Declared never null, because nearly all code runs while its managers live. It is null outside that time:
    /// code that can run then (teardown, another scene) uses <c>?.</c>.
    /// </summary>
    public static T pInstance => _instance!;

    protected override void OnCreate() => _instance = GetComponent<T>();

    protected override void OnDestroy() => _instance = null;
}
