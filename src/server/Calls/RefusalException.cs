using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Server.Calls;

/// <summary>Ends a call with a refusal status. Whatever the call changed before is thrown away.</summary>
internal sealed class RefusalException(int reason = RefusalException.Ordinary) : Exception
{
    /// <summary>A reason that no client tells apart: it shows its general error.</summary>
    public const int Ordinary = 50;

    /// <summary>The most that one call may buy, use or open.</summary>
    private const int MaxCount = 10_000;

    private EErrorCode? _loginStatus;

    /// <summary>The reply to send, for the few refusals that carry more than a status.</summary>
    public object? Reply { get; init; }

    /// <summary>What the call changed is stored all the same, as the enter code that a result beyond its battle's bounds spends.</summary>
    public bool KeepsChanges { get; init; }

    /// <summary>A refusal that sends the player back to the title screen.</summary>
    public static RefusalException EndingLogin(EErrorCode status) => new() { _loginStatus = status };

    public static void Require([DoesNotReturnIf(false)] bool condition, int reason = Ordinary)
    {
        if (!condition)
        {
            throw new RefusalException(reason);
        }
    }

    public static T Known<T>(T? found)
        where T : class => found ?? throw new RefusalException();

    public static void RequireCount(int count, int max = MaxCount) => Require(count >= 1 && count <= max);

    /// <summary>A list of things to claim names at least one, and none twice.</summary>
    public static void RequireClaimList<T>(List<T> ids) => Require(ids.Count > 0 && ids.Distinct().Count() == ids.Count);

    /// <summary>The member with exactly this name, as <see cref="EnumNames"/> reads it.</summary>
    public static T Named<T>(string? name)
        where T : struct, Enum => EnumNames.TryParse(name, out T value) ? value : throw new RefusalException();

    public int StatusFor(EErrorCode operation) => (int?)_loginStatus ?? operation.Refusal(reason);
}
