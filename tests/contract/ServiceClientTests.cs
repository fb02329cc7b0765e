/*
 * Checks the requests that service clients put on the wire and how replies, filters and options
 * act on them. Client builds a new client over the wire that the test owns, and AssertSent
 * compares the latest path and body. Many calls are not awaited and get no reply; the assertions
 * still hold because the request is recorded before the method returns, so sending must stay
 * synchronous up to that point.
 */
using Grpc.Core;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Contract.Tests;

public sealed class ServiceClientTests
{
    private readonly ScriptedInvoker _wire = new();

    [Fact]
    public void No_argument_is_nil_one_is_bare_and_several_are_one_flat_array()
    {
        Client<IService_Channel>().GetConfig();
        AssertSent("/IService_Channel/GetConfig", "c0");
        Client<IService_Player>().GetInfo(300);
        AssertSent("/IService_Player/GetInfo", "cd012c");
        // A single record travels as its own map, without an array around it.
        Client<IService_Account>().Login(new Login { pOS = "aos", pVersion = 12 });
        AssertSent(
            "/IService_Account/Login", "85 ae'pGameServiceId' c0 ae'pFirebaseToken' c0 a3'pOS' a3'aos' a8'pVersion' 0c a9'pLanguage' c0");
        // Nine arguments make one array with header 99. 20 fits in a single byte, but 200 is past
        // 127 and takes cc c8.
        Client<IService_Stage>().StageResult(7, "ab", 3, true, false, 20, 200, 9, 2);
        AssertSent("/IService_Stage/StageResult", "99 07 a2'ab' 03 c3 c2 14 ccc8 09 02");
        // A list counts as one argument and keeps its own array inside the flat one.
        Client<IService_Mail>().MailTake(7, [1, 2]);
        AssertSent("/IService_Mail/MailTake", "92 07 92 01 02");
        // A null argument is sent as nil, so that the positions of the others hold.
        Client<IService_Pass>().PassTakeItemStamina(7, true, null!);
        AssertSent("/IService_Pass/PassTakeItemStamina", "93 07 c3 c0");
        Client<IService_Equipment>().EquipmentCombine(7, 1, 2, 0);
        AssertSent("/IService_Equipment/EquipmentCombine", "94 07 01 02 00");
    }

    [Fact]
    public void Every_method_has_a_formatter_for_its_arguments_and_its_own_path()
    {
        var services = typeof(IService_Player).Assembly.GetExportedTypes()
            .Where(type => type.Name.StartsWith("IService_", StringComparison.Ordinal));
        foreach (var service in services)
        {
            // The interface is known only at run time, so the generic Create is closed over it by
            // reflection.
            var client = typeof(RpcClient).GetMethod(nameof(RpcClient.Create))!.MakeGenericMethod(service)
                .Invoke(null, [new RpcChannel(_wire, TimeSpan.FromSeconds(1)), Array.Empty<IClientFilter>()]);
            foreach (var method in service.GetMethods())
            {
                // Reflection turns a null for a value-type parameter into that type's default, so
                // an array of nulls fits every signature here.
                method.Invoke(client, new object?[method.GetParameters().Length]);
                Assert.Equal($"/{service.Name}/{method.Name}", _wire.Path);
            }
        }

        // The total reveals services that the name filter missed, and changes when an interface
        // gains or loses a method.
        Assert.Equal(83, _wire.Sent.Count);
        Assert.Throws<NotSupportedException>(() => Client<IDisposable>());
    }

    /// <summary>
    /// The second case carries two surplus items, one of them a nested array that has to be skipped
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("91 07", 7, null)]
    [InlineData("94 07 a1'x' 9101 c3", 7, "x")]
    public void Missing_arguments_read_as_defaults_and_surplus_ones_are_skipped(string bytes, long first, string? second)
    {
        var arguments = RpcSerializer.Default.Deserialize<RpcArguments<long, string?>>(Bytes.Of(bytes));
        Assert.Equal((first, second), (arguments.Item1, arguments.Item2));
    }

    [Fact]
    public async Task A_header_that_a_filter_adds_stays_with_its_client_and_every_call_has_a_deadline()
    {
        var client = Client<IService_Player>(new FirstCallFilter());
        // Both replies are queued ahead, one for each call; fe is the one-byte form of -2.
        _wire.Reply("01");
        _wire.Reply("fe");
        Assert.Equal((1, -2), (await client.AgreeTerms(7), await client.AgreeTerms(7)));
        // Options now belong to the second call, for which the filter added nothing. Finding the
        // header exactly once shows that it was kept and not doubled.
        Assert.Equal("Bearer t", Assert.Single(_wire.Options.Headers!).Value);
        Assert.NotNull(_wire.Options.Deadline);

        // No reply is left for this call, so it is discarded; awaiting it would hang.
        _ = Client<IService_Player>().AgreeTerms(7);
        Assert.Empty(_wire.Options.Headers!);
    }

    [Fact]
    public void A_clone_calls_the_same_paths_with_its_own_options_and_leaves_its_source_alone()
    {
        var client = (Service_MailClient)Client<IService_Mail>();
        var clone = client.Clone(client.Options with { CallOptions = new CallOptions(headers: [new("x-clone", "1")]) });

        clone.MailGetWithCMSMails(7);
        AssertSent("/IService_Mail/MailGetWithCMSMails", "07");
        Assert.Equal("1", Assert.Single(_wire.Options.Headers!).Value);

        // The source is called after its clone, so a header leaking back from the clone would show
        // here.
        client.MailGet(7);
        AssertSent("/IService_Mail/MailGet", "07");
        Assert.Empty(_wire.Options.Headers!);
    }

    private T Client<T>(params IClientFilter[] filters) => RpcClient.Create<T>(new RpcChannel(_wire, TimeSpan.FromSeconds(1)), filters);

    private void AssertSent(string path, string body)
    {
        Assert.Equal(path, _wire.Path);
        Assert.Equal(Bytes.Of(body), _wire.Sent[^1]);
    }

    /// <summary>
    /// Adds its header on the first call only, so that a header on a later call must come from what
    /// the client kept.
    /// </summary>
    private sealed class FirstCallFilter : IClientFilter
    {
        private bool _hasRun;

        public Task<byte[]> SendAsync(RequestContext context, Func<RequestContext, Task<byte[]>> next)
        {
            if (!_hasRun)
            {
                context.Headers.Add("Authorization", "Bearer t");
                _hasRun = true;
            }

            return next(context);
        }
    }
}
