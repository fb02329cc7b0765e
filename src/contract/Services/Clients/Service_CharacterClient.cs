/*
 * Sends the character service's formation and level-up calls. A method puts its arguments into a
 * request and passes it with Options to the matching invoker in ClientCore, which serializes it,
 * runs the filters and deserializes the reply. The public constructor builds the core once, and
 * Clone reuses it under other options.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Character;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Character"/> over a channel.</summary>
public sealed class Service_CharacterClient : RpcClientBase<IService_Character>, IService_Character
{
    private readonly ClientCore core;

    public Service_CharacterClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_CharacterClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Character Clone(RpcClientOptions options) => new Service_CharacterClient(options, core);

    public Task<CharacterFormationAdd_Response> CharacterFormationAdd(long packetSecretKey) =>
        core.CharacterFormationAdd.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// The list is serialized before this method returns its task, so a later change by the caller
    /// doesn't reach the request. The reply is a bare int rather than a response type.
    /// </summary>
    public Task<int> CharacterFormationEdit(long packetSecretKey, int slotNum, List<int> dataKeys) =>
        core.CharacterFormationEdit.InvokeAsync(Options, new(packetSecretKey, slotNum, dataKeys));

    public Task<CharacterLevelUp_Response> CharacterLevelUp(long packetSecretKey, int characterDataKey) =>
        core.CharacterLevelUp.InvokeAsync(Options, new(packetSecretKey, characterDataKey));

    /// <summary>
    /// characterDataKey and soulStoneCount are both int, so swapping them would compile and send
    /// the wrong values.
    /// </summary>
    public Task<CharacterLevelUpExchangeSoulStone_Response> CharacterLevelUpExchangeSoulStone(
        long packetSecretKey, int characterDataKey, int soulStoneCount) =>
        core.CharacterLevelUpExchangeSoulStone.InvokeAsync(Options, new(packetSecretKey, characterDataKey, soulStoneCount));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<long, CharacterFormationAdd_Response> CharacterFormationAdd =
            new(ServiceName, nameof(CharacterFormationAdd), serializerProvider);
        /// <summary>
        /// The type arguments must follow the order in which the method passes its values: key,
        /// slot, then list.
        /// </summary>
        public readonly RpcInvoker<RpcArguments<long, int, List<int>>, int> CharacterFormationEdit =
            new(ServiceName, nameof(CharacterFormationEdit), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, CharacterLevelUp_Response> CharacterLevelUp =
            new(ServiceName, nameof(CharacterLevelUp), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, CharacterLevelUpExchangeSoulStone_Response>
            CharacterLevelUpExchangeSoulStone = new(ServiceName, nameof(CharacterLevelUpExchangeSoulStone), serializerProvider);
    }
}
