namespace Zelk.Common;

/// <summary>A first-in, first-out stock of reusable plain objects.</summary>
public class ClassPool<T>(int capacity) where T : class, new()
{
    private readonly Queue<T> _pool = new(Enumerable.Range(0, capacity).Select(_ => new T()));

    public T Pop() => _pool.TryDequeue(out T? waiting) ? waiting : new T();

    public void Push(T t) => _pool.Enqueue(t);
}
