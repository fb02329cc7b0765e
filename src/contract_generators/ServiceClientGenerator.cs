using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmoria.Contract.Generators;

/// <summary>
/// Writes the client of every service interface, <c>IService_X</c>, as <c>Service_XClient</c> beside it. A method added to an interface
/// is a call of its client at the next build, at the path "IService_X/Method".
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ServiceClientGenerator : IIncrementalGenerator
{
    private const string ServicePrefix = "IService_";

    /// <summary>The argument tuples of two or more parameters, one generic type for each count.</summary>
    private const string ArgumentsType = "ZelkServer.Shared.Formatters.RpcArguments`";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var services = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is InterfaceDeclarationSyntax
                {
                    Parent: BaseNamespaceDeclarationSyntax or CompilationUnitSyntax,
                    Identifier.ValueText: var name,
                } && name.StartsWith(ServicePrefix, StringComparison.Ordinal),
                static (syntax, cancellationToken) =>
                    syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancellationToken) is INamedTypeSymbol service
                    // A partial interface is read once, at its first part.
                    && service.DeclaringSyntaxReferences[0].GetSyntax(cancellationToken) == syntax.Node
                        ? ServiceReader.Read(service, cancellationToken)
                        : null)
            .WithTrackingName("Services")
            .Where(static service => service != null);

        var tupleCounts = context.CompilationProvider
            .Select(static (compilation, _) => new EquatableArray<int>(Enumerable.Range(2, 15)
                .Where(count => compilation.GetTypeByMetadataName(ArgumentsType + count) != null)
                .ToArray()))
            .WithTrackingName("TupleCounts");

        context.RegisterSourceOutput(services.Combine(tupleCounts), static (output, pair) => Emit(output, pair.Left!, pair.Right));
    }

    private static void Emit(SourceProductionContext output, ServiceModel service, EquatableArray<int> tupleCounts)
    {
        var faults = service.Faults.Concat(service.Calls
            .Where(call => call.Parameters.Count > 1 && !tupleCounts.Contains(call.Parameters.Count))
            .Select(call => new CallFault(
                $"{service.InterfaceName}.{call.Name}",
                $"it has {call.Parameters.Count} parameters, and the argument tuples carry {Counts(tupleCounts)}",
                call.Place)))
            .ToList();

        foreach (var fault in faults)
        {
            output.ReportDiagnostic(Diagnostic.Create(Faults.NotACall, fault.Place.ToLocation(), fault.Member, fault.Reason));
        }

        // A client with a method left out would not compile, and its errors would only hide the one reported above.
        if (faults.Count == 0)
        {
            output.AddSource($"{service.ClientName}.g.cs", ClientWriter.Write(service));
        }
    }

    /// <summary>"2, 3, 4 or 9".</summary>
    private static string Counts(EquatableArray<int> counts) => counts.Count switch
    {
        0 => "none",
        1 => $"{counts[0]}",
        _ => $"{string.Join(", ", counts.Take(counts.Count - 1))} or {counts[counts.Count - 1]}",
    };
}
