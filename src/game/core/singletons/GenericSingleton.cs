namespace Zelk.Common;

/// <summary>A plain object made on first use and kept for the whole run. Main thread only.</summary>
public class GenericSingleton<T> where T : class, new()
{
    private static T? instance;

    public static T pInstance => instance ??= new T();
}
