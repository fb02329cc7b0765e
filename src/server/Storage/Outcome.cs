using System.Runtime.ExceptionServices;

namespace Velmoria.Server.Storage;

/// <summary>What a piece of work gave, or what it threw, kept to be told later.</summary>
internal readonly struct Outcome<T>
{
    private readonly T _result;
    private readonly ExceptionDispatchInfo? _fault;

    private Outcome(T result, ExceptionDispatchInfo? fault) => (_result, _fault) = (result, fault);

    public static Outcome<T> Of(T result) => new(result, null);

    public static Outcome<T> Of(ExceptionDispatchInfo fault) => new(default!, fault);

    /// <summary>The result, or the throw again, with its own stack.</summary>
    public T GetResult()
    {
        _fault?.Throw();
        return _result;
    }
}
