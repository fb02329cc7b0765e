/*
 * Sets up the in-memory compilation and the driver that the generator tests run. Compile puts
 * RpcLayer and the caller's sources into one library, and Driver wraps ServiceClientGenerator with
 * the same parse options. A driver is immutable: each run returns a new one that carries the
 * results and the cached steps, so a test has to keep the returned driver to see what a second run
 * reuses.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Velmoria.Contract.Generators.Tests;

/// <summary>Compiles a service interface beside a small stand-in for the RPC layer and runs the generator over it.</summary>
internal static class GeneratorRun
{
    /// <summary>The shapes of the RPC layer that a client is written against; tuples of two and three only, to show the limit.</summary>
    public const string RpcLayer = """
        namespace MessagePack
        {
            public readonly struct Nil
            {
                public static readonly Nil Default;
            }
        }

        namespace ZelkServer.Shared.Rpc
        {
            public sealed class RpcSerializer;

            public sealed class RpcClientOptions;

            public abstract class RpcClientBase<TService>(RpcClientOptions options)
            {
                public RpcClientOptions Options { get; } = options;

                protected static string ServiceName => typeof(TService).Name;

                public abstract TService Clone(RpcClientOptions options);
            }

            internal sealed class RpcInvoker<TRequest, TResponse>(string service, string name, RpcSerializer serializer)
            {
                public string Path { get; } = $"{service}/{name}";

                public RpcSerializer Serializer { get; } = serializer;

                public System.Threading.Tasks.Task<TResponse> InvokeAsync(RpcClientOptions options, TRequest request) =>
                    System.Threading.Tasks.Task.FromResult<TResponse>(default!);
            }
        }

        namespace ZelkServer.Shared.Formatters
        {
            public readonly record struct RpcArguments<T1, T2>(T1 Item1, T2 Item2);

            public readonly record struct RpcArguments<T1, T2, T3>(T1 Item1, T2 Item2, T3 Item3);
        }
        """;

    /// <summary>
    /// The runtime lists its assemblies as one string of paths, split by the platform's separator.
    /// Referencing them all lets the sources use types such as Task and List without naming any
    /// assembly.
    /// </summary>
    private static readonly ImmutableArray<MetadataReference> Runtime = [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path))];

    /// <summary>
    /// The source trees and the driver share these options because Roslyn rejects a compilation
    /// whose trees differ in language version, and generated trees are parsed with the driver's.
    /// </summary>
    public static readonly CSharpParseOptions Parse = new(LanguageVersion.Latest);

    /// <summary>
    /// Sources are named by position, Source0.cs first, and tests rely on that name to replace a
    /// tree or check where a diagnostic points. Errors in a source do not throw here; they surface
    /// as diagnostics.
    /// </summary>
    public static CSharpCompilation Compile(params string[] sources) => CSharpCompilation.Create(
        "Demo",
        [
            CSharpSyntaxTree.ParseText(RpcLayer, Parse, "RpcLayer.cs"),
            .. sources.Select((source, i) => CSharpSyntaxTree.ParseText(source, Parse, $"Source{i}.cs")),
        ],
        Runtime,
        new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

    /// <summary>
    /// Step tracking is off unless asked for, and without it a run result has no TrackedSteps to
    /// show whether a client was reused. None means that no kind of output is disabled.
    /// </summary>
    public static GeneratorDriver Driver() => CSharpGeneratorDriver.Create(
        [new ServiceClientGenerator().AsSourceGenerator()],
        parseOptions: Parse,
        driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));
}
