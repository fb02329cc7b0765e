using System.Reflection;

namespace Zelk.Game;

/// <summary>
/// The class that serves each kind of a family: the one named after the family's base class and the kind, beside the base, as
/// <c>Buff_Poison</c> serves <see cref="EBuffType.Poison"/>, so that a new kind is added to no list beside the classes.
/// </summary>
/// <remarks>
/// The classes are found, and a maker bound for each, once when the table is built; making an object of a kind later is a lookup
/// and a call, with no reflection.
/// </remarks>
/// <typeparam name="TKind">The kinds; its member 0 is no kind.</typeparam>
/// <typeparam name="TBase">The family's base class.</typeparam>
public sealed class KindClasses<TKind, TBase>
    where TKind : struct, Enum
    where TBase : class
{
    private readonly Dictionary<TKind, (Type Class, Func<TBase> Make)> _kinds = [];

    public KindClasses()
    {
        var family = typeof(TBase);
        var newOf = typeof(KindClasses<TKind, TBase>).GetMethod(nameof(New), BindingFlags.NonPublic | BindingFlags.Static)!;
        foreach (var kind in Enum.GetValues<TKind>())
        {
            if (!EqualityComparer<TKind>.Default.Equals(kind, default)
                && family.Assembly.GetType($"{family.Namespace}.{family.Name}_{kind}") is { IsAbstract: false } type
                && type.IsAssignableTo(family) && type.GetConstructor(Type.EmptyTypes) != null)
            {
                _kinds[kind] = (type, newOf.MakeGenericMethod(type).CreateDelegate<Func<TBase>>());
            }
        }
    }

    /// <summary>Null for a kind that no class serves.</summary>
    public Type? ClassOf(TKind kind) => _kinds.TryGetValue(kind, out var served) ? served.Class : null;

    /// <summary>Whether the kind's class is a <typeparamref name="T"/>, as the kind's objects then are.</summary>
    public bool Is<T>(TKind kind)
        where T : TBase => ClassOf(kind)?.IsAssignableTo(typeof(T)) == true;

    /// <summary>A new object of the kind, or null for a kind that no class serves.</summary>
    public TBase? Make(TKind kind) => _kinds.TryGetValue(kind, out var served) ? served.Make() : null;

    /// <summary>The kind's class and its maker, for those that keep objects of several classes together.</summary>
    public bool TryGet(TKind kind, out Type type, out Func<TBase> make)
    {
        var isServed = _kinds.TryGetValue(kind, out var served);
        (type, make) = served;
        return isServed;
    }

    private static TBase New<TClass>()
        where TClass : TBase, new() => new TClass();
}
