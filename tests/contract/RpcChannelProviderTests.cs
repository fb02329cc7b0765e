/*
 * Races three threads through RpcChannelProvider.ChangeDefault to show that no update is lost. Two
 * of them add one tick at a time to a timeout of their own, and the third writes back copies with
 * unchanged values, which must not undo the others' work. A single lost change leaves a total
 * short of 20,000 ticks.
 */
using ZelkServer.Shared.Rpc;

namespace Velmoria.Contract.Tests;

public sealed class RpcChannelProviderTests
{
    private const int Changes = 20_000;

    [Fact]
    public void Changes_to_the_default_made_on_three_threads_at_once_all_survive_even_beside_one_that_alters_nothing()
    {
        RpcChannelProvider before = RpcChannelProvider.Default;
        try
        {
            using var start = new Barrier(3);
            Thread[] threads =
            [
                new(() => Change(start, provider => provider with { CallTimeout = provider.CallTimeout + TimeSpan.FromTicks(1) })),
                new(() => Change(start, provider => provider with { KeepAliveTimeout = provider.KeepAliveTimeout + TimeSpan.FromTicks(1) })),
                new(() => Change(start, provider => provider with { })),
            ];
            Array.ForEach(threads, thread => thread.Start());
            Array.ForEach(threads, thread => thread.Join());

            Assert.Equal(
                (before.CallTimeout + TimeSpan.FromTicks(Changes), before.KeepAliveTimeout + TimeSpan.FromTicks(Changes)),
                (RpcChannelProvider.Default.CallTimeout, RpcChannelProvider.Default.KeepAliveTimeout));
        }
        finally
        {
            // The default is static, so it is restored even after a failure; otherwise later tests
            // would see the stretched timeouts.
            RpcChannelProvider.ChangeDefault(_ => before);
        }
    }

    private static void Change(Barrier start, Func<RpcChannelProvider, RpcChannelProvider> change)
    {
        // Holds each thread until all three have arrived, so that their loops overlap.
        start.SignalAndWait();
        for (int i = 0; i < Changes; i++)
        {
            RpcChannelProvider.ChangeDefault(change);
        }
    }
}
