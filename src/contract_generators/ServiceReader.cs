/*
 * Turns an interface symbol into plain values that compare by content, so the generator can tell
 * whether anything changed. Read walks the members once, gathering calls and faults side by side,
 * and carries on after a fault so that one build reports them together. The number of parameters
 * is not judged here, as it depends on the tuple types in the compilation;
 * ServiceClientGenerator.Emit adds those faults.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Velmoria.Contract.Generators;

/// <summary>Reads a service interface into a <see cref="ServiceModel"/>, with the faults that the interface alone shows.</summary>
internal static class ServiceReader
{
    /// <summary>Writes every type in full, so that the generated source means the same in any namespace.</summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static ServiceModel Read(INamedTypeSymbol service, CancellationToken cancellationToken)
    {
        var calls = new List<CallModel>();
        var faults = new List<CallFault>();
        // Names compare by exact case, as C# does: Buy and buy are two calls.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in service.GetMembers())
        {
            cancellationToken.ThrowIfCancellationRequested();
            if (!member.IsAbstract)
            {
                // A member with a body of its own, or a static helper, is no call: the client has nothing to implement.
                continue;
            }

            var name = $"{service.Name}.{member.Name}";
            if (member is not IMethodSymbol { MethodKind: MethodKind.Ordinary, IsStatic: false } method)
            {
                // A property's accessors are listed as methods beside the property itself. They
                // are passed over silently, so that the property gives one fault and not several.
                if (member is not IMethodSymbol)
                {
                    faults.Add(new CallFault(name, "it is not a method, and a service interface holds only calls", SourcePlace.Of(member)));
                }

                continue;
            }

            var place = SourcePlace.Of(method);
            // With Buy(int) and Buy(long), the first is accepted and the second is faulted, since
            // both would be sent to the same "Service/Buy" path.
            if (!names.Add(method.Name))
            {
                faults.Add(new CallFault(name, "another method has its name, and a call is addressed by its name alone", place));
            }

            if (method.IsGenericMethod)
            {
                faults.Add(new CallFault(name, "it is generic, and a call's request and reply types are fixed with its client", place));
            }

            // Covers ref, out and in alike, with one fault for each such parameter.
            foreach (var parameter in method.Parameters.Where(parameter => parameter.RefKind != RefKind.None))
            {
                faults.Add(new CallFault(
                    name, $"its parameter '{parameter.Name}' is passed by reference, and a call only sends its arguments", place));
            }

            // Null for void, for a plain Task and for ValueTask<T>, as only the generic Task
            // matches.
            var reply = ReplyOf(method);
            if (reply == null)
            {
                faults.Add(new CallFault(
                    name,
                    $"it returns {method.ReturnType.ToDisplayString()}, and a call hands back its reply as a Task<T>",
                    place));
            }

            // A faulty method is added too, with an empty reply type if it has none. That does no
            // harm, because Emit writes a client only when there are no faults, and it lets Emit
            // check the parameter count as well.
            calls.Add(new CallModel(
                method.Name,
                method.ReturnType.ToDisplayString(TypeFormat),
                reply?.ToDisplayString(TypeFormat) ?? "",
                new EquatableArray<CallParameter>(method.Parameters
                    .Select(parameter => new CallParameter(parameter.Type.ToDisplayString(TypeFormat), Identifier(parameter.Name)))
                    .ToArray()),
                place));
        }

        // A null namespace stands for the global one. The client is public only if its interface
        // is, since a public class could not expose a less visible type in its signatures.
        return new ServiceModel(
            service.ContainingNamespace.IsGlobalNamespace ? null : service.ContainingNamespace.ToDisplayString(),
            service.Name,
            service.ToDisplayString(TypeFormat),
            service.DeclaredAccessibility == Accessibility.Public ? "public" : "internal",
            new EquatableArray<CallModel>([.. calls]),
            new EquatableArray<CallFault>([.. faults]));
    }

    /// <summary>The T of a method that returns Task&lt;T&gt;, which is what the invoker hands back.</summary>
    private static ITypeSymbol? ReplyOf(IMethodSymbol method) =>
        method.ReturnType is INamedTypeSymbol { IsGenericType: true, TypeArguments.Length: 1 } task
        && task.OriginalDefinition.ToDisplayString() == "System.Threading.Tasks.Task<TResult>"
            ? task.TypeArguments[0]
            : null;

    /// <summary>A parameter called "event" must be written "@event".</summary>
    private static string Identifier(string name) => SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : $"@{name}";
}
