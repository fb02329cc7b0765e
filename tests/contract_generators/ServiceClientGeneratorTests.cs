using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Velmoria.Contract.Generators.Tests;

public sealed class ServiceClientGeneratorTests
{
    private const string Service = """
        using System.Collections.Generic;
        using System.Threading.Tasks;

        namespace Demo.Services;

        public sealed record Reply;

        public interface IService_Demo
        {
            Task<Reply> Hello();

            Task<int> Count(long packetSecretKey);

            Task<Reply> Take(long packetSecretKey, bool isFree, List<int> dataKeys);

            Task<Reply> Rename(long packetSecretKey, string? @event);
        }
        """;

    [Fact]
    public void Writes_one_client_with_an_invoker_for_each_call_in_the_interface_order()
    {
        GeneratorDriver driver = GeneratorRun.Driver().RunGeneratorsAndUpdateCompilation(
            GeneratorRun.Compile(Service), out var output, out var diagnostics);

        Assert.Empty(diagnostics);
        var generated = Assert.Single(driver.GetRunResult().GeneratedTrees);
        Assert.EndsWith("Service_DemoClient.g.cs", generated.FilePath, StringComparison.Ordinal);
        Assert.Equal(ExpectedClient, generated.ToString());
        Assert.Empty(output.GetDiagnostics().Where(diagnostic => diagnostic.Severity >= DiagnosticSeverity.Warning));
    }

    [Theory]
    [InlineData("void Ping(long packetSecretKey);", "it returns void, and a call hands back its reply as a Task<T>")]
    [InlineData("Task Ping(long packetSecretKey);", "it returns System.Threading.Tasks.Task, and a call hands back its reply as a Task<T>")]
    [InlineData("Task<T> Ping<T>(long packetSecretKey);", "it is generic, and a call's request and reply types are fixed with its client")]
    [InlineData("Task<int> Ping(ref long key);", "its parameter 'key' is passed by reference, and a call only sends its arguments")]
    [InlineData("Task<int> Ping(out long key);", "its parameter 'key' is passed by reference, and a call only sends its arguments")]
    [InlineData("Task<int> Ping(long packetSecretKey, int a, int b, int c);", "it has 4 parameters, and the argument tuples carry 2 or 3")]
    [InlineData("Task<int> Ping { get; }", "it is not a method, and a service interface holds only calls")]
    public void A_member_that_a_call_cannot_carry_is_reported_where_it_stands_and_leaves_the_service_without_a_client(
        string member, string reason)
    {
        var source = $$"""
            using System.Threading.Tasks;

            public interface IService_Demo
            {
                Task<int> Count(long packetSecretKey);

                {{member}}
            }
            """;

        var result = GeneratorRun.Driver().RunGenerators(GeneratorRun.Compile(source)).GetRunResult();

        var fault = Assert.Single(result.Diagnostics);
        Assert.Equal(("VEL0001", DiagnosticSeverity.Error), (fault.Id, fault.Severity));
        Assert.Equal($"'IService_Demo.Ping' cannot be a call: {reason}", fault.GetMessage());
        Assert.Equal((6, "Source0.cs"), (fault.Location.GetLineSpan().StartLinePosition.Line, fault.Location.GetLineSpan().Path));
        Assert.Empty(result.GeneratedTrees);
    }

    [Fact]
    public void Two_methods_of_one_name_are_reported_at_the_second_as_both_would_call_one_path()
    {
        var source = """
            using System.Threading.Tasks;

            public interface IService_Demo
            {
                Task<int> Count(long packetSecretKey);

                Task<int> Count(long packetSecretKey, int times);
            }
            """;

        var fault = Assert.Single(GeneratorRun.Driver().RunGenerators(GeneratorRun.Compile(source)).GetRunResult().Diagnostics);

        Assert.Equal(
            "'IService_Demo.Count' cannot be a call: another method has its name, and a call is addressed by its name alone",
            fault.GetMessage());
        Assert.Equal(6, fault.Location.GetLineSpan().StartLinePosition.Line);
    }

    [Fact]
    public void An_edit_beside_a_service_reuses_its_client_and_an_edit_to_the_service_writes_it_again()
    {
        const string Beside = "\npublic static class Other { public static int A() => 1; }\n";
        var compilation = GeneratorRun.Compile(Service + Beside);
        var driver = GeneratorRun.Driver().RunGenerators(compilation);

        // The file is read again, so only a model that equals the last one keeps the client from being written anew.
        driver = driver.RunGenerators(Edit(compilation, Service + Beside.Replace("1;", "2;", StringComparison.Ordinal)));
        Assert.All(ServiceSteps(driver), reason => Assert.Equal(IncrementalStepRunReason.Unchanged, reason));

        driver = driver.RunGenerators(Edit(compilation, Service.Replace("Task<int> Count", "Task<Reply> Count", StringComparison.Ordinal)));
        Assert.Equal([IncrementalStepRunReason.Modified], ServiceSteps(driver));
        Assert.Contains(
            "Task<global::Demo.Services.Reply> Count", driver.GetRunResult().GeneratedTrees.Single().ToString(), StringComparison.Ordinal);
    }

    private static Compilation Edit(Compilation compilation, string source) => compilation.ReplaceSyntaxTree(
        compilation.SyntaxTrees.Single(tree => tree.FilePath == "Source0.cs"),
        CSharpSyntaxTree.ParseText(source, GeneratorRun.Parse, "Source0.cs"));

    private static IncrementalStepRunReason[] ServiceSteps(GeneratorDriver driver) =>
        [
            .. driver.GetRunResult().Results.Single().TrackedSteps["Services"]
                .SelectMany(step => step.Outputs)
                .Select(output => output.Reason),
        ];

    private const string ExpectedClient = """
        // <auto-generated/>
        #nullable enable

        namespace Demo.Services;

        /// <summary>Calls <see cref="global::Demo.Services.IService_Demo"/> over a channel.</summary>
        public sealed class Service_DemoClient : global::ZelkServer.Shared.Rpc.RpcClientBase<global::Demo.Services.IService_Demo>, global::Demo.Services.IService_Demo
        {
            private readonly ClientCore core;

            public Service_DemoClient(global::ZelkServer.Shared.Rpc.RpcClientOptions options, global::ZelkServer.Shared.Rpc.RpcSerializer serializerProvider)
                : this(options, new ClientCore(serializerProvider))
            {
            }

            private Service_DemoClient(global::ZelkServer.Shared.Rpc.RpcClientOptions options, ClientCore core)
                : base(options)
            {
                this.core = core;
            }

            public override global::Demo.Services.IService_Demo Clone(global::ZelkServer.Shared.Rpc.RpcClientOptions options) => new Service_DemoClient(options, core);

            public global::System.Threading.Tasks.Task<global::Demo.Services.Reply> Hello() =>
                this.core.Hello.InvokeAsync(this.Options, global::MessagePack.Nil.Default);

            public global::System.Threading.Tasks.Task<int> Count(long packetSecretKey) =>
                this.core.Count.InvokeAsync(this.Options, packetSecretKey);

            public global::System.Threading.Tasks.Task<global::Demo.Services.Reply> Take(long packetSecretKey, bool isFree, global::System.Collections.Generic.List<int> dataKeys) =>
                this.core.Take.InvokeAsync(this.Options, new global::ZelkServer.Shared.Formatters.RpcArguments<long, bool, global::System.Collections.Generic.List<int>>(packetSecretKey, isFree, dataKeys));

            public global::System.Threading.Tasks.Task<global::Demo.Services.Reply> Rename(long packetSecretKey, string? @event) =>
                this.core.Rename.InvokeAsync(this.Options, new global::ZelkServer.Shared.Formatters.RpcArguments<long, string?>(packetSecretKey, @event));

            private sealed class ClientCore(global::ZelkServer.Shared.Rpc.RpcSerializer serializerProvider)
            {
                public readonly global::ZelkServer.Shared.Rpc.RpcInvoker<global::MessagePack.Nil, global::Demo.Services.Reply> Hello =
                    new(ServiceName, "Hello", serializerProvider);
                public readonly global::ZelkServer.Shared.Rpc.RpcInvoker<long, int> Count =
                    new(ServiceName, "Count", serializerProvider);
                public readonly global::ZelkServer.Shared.Rpc.RpcInvoker<global::ZelkServer.Shared.Formatters.RpcArguments<long, bool, global::System.Collections.Generic.List<int>>, global::Demo.Services.Reply> Take =
                    new(ServiceName, "Take", serializerProvider);
                public readonly global::ZelkServer.Shared.Rpc.RpcInvoker<global::ZelkServer.Shared.Formatters.RpcArguments<long, string?>, global::Demo.Services.Reply> Rename =
                    new(ServiceName, "Rename", serializerProvider);
            }
        }

        """;
}
