/*
 * Spoils replies on their way to the game and checks that an unreadable one leaves GlobalData as
 * it was. A test calls ServerReplies.Install before it starts the game and queues edits; the proxy
 * then passes calls on to the real client and applies the next edit to a matching reply. The test
 * waits for pPacketErrMsg, compares the data, answers the box and enters the lobby again on an
 * unspoiled reply. Edits are used up in the order queued, one to a reply.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using ZelkServer.Shared.Packets.Mail;
using ZelkServer.Shared.Packets.Player;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Scenarios.Tests;

/// <summary>A reply that the client cannot read whole ends the login, and none of it reaches the player's state.</summary>
public sealed class UnreadableReplyTests : Scenario
{
    private static GlobalData Data => GlobalData.pInstance;

    [Fact]
    public void AnItemTypeThatIsNoExactNameOrARepeatedGuardianFailsTheWholeLoad() => Play(static run =>
    {
        ServerReplies.Install();
        // In .NET, Enum.Parse accepts names joined by commas, so "Gold,Ruby" would slip through a
        // plain parse although it is no single item type.
        ServerReplies.s_getInfoEdits.Enqueue(reply => reply.pPlayerItemInfos.Add(new() { pItemType = "Gold,Ruby", pCount = 1 }));
        ServerReplies.s_getInfoEdits.Enqueue(reply => reply.pCharacterInfos.Add(reply.pCharacterInfos[^1]));
        Player player = run.Start(Profile.Stocked);

        // The problems stand in the order of the queued edits: the first load fails on the item
        // type, and the load after the answer fails on the guardian.
        foreach (string problem in new[] { "\"Gold,Ruby\"", "twice" })
        {
            run.BootUntil(() => Data.pPacketErrMsg.Length > 0);
            Assert.Contains(problem, Data.pPacketErrMsg, StringComparison.Ordinal);
            // Apart from the spoiled entry the reply holds a stocked account, so an empty name, no
            // gold and no guardians show that not even its good parts were taken over.
            Assert.Equal(("", 0L, 0), (Data.pPlayerName, Data.GetItemCount(EItemType.Gold), Data.pDataCharacter.pCharacterInfos.Count));
            run.ExpectBox(problem);
            run.Answer();
        }

        // Both edits are used up, so this load gets the reply as the server sent it.
        player.EnterLobby();
        Assert.Empty(Drift.Find(player.Game));
        run.Errors.Clear();
    });

    [Fact]
    public void ANewDayWithARepeatedKeyChangesNothing() => Play(static run =>
    {
        ServerReplies.Install();
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        int tickets = Data.pDataContentModeMine.pTicket;
        ServerReplies.s_dayRefreshEdits.Enqueue(reply =>
        {
            // A readable change beside the unreadable one: if the reply were applied piece by
            // piece, the five extra tickets could show.
            reply.pModeMineInfo.pTicket = tickets + 5;
            reply.pShopPackageInfos.AddRange([new() { pDataKey = 1, pBuyCount = 1 }, new() { pDataKey = 1, pBuyCount = 2 }]);
        });

        Data.pIsReceivedDayRefresh = false;
        // Stays null unless the callback runs, which tells a callback never made from one made
        // with false; null is expected below.
        bool? isDone = null;
        GameClient.pInstance.Player_DayRefresh(isSuccess => isDone = isSuccess);
        player.WaitUntil(() => Data.pPacketErrMsg.Length > 0);
        Assert.Equal((null, tickets, false), (isDone, Data.pDataContentModeMine.pTicket, Data.pIsReceivedDayRefresh));
        Assert.Empty(Data.pDataShop.pPackageInfo.pDicBuyCount);

        run.ExpectBox("twice");
        run.Answer();
        player.EnterLobby();
        run.Errors.Clear();
    });

    [Fact]
    public void AMailboxReplyWithAnAttachmentOfNoItemTypeLeavesTheMailboxAsItWas() => Play(static run =>
    {
        ServerReplies.Install();
        Player player = run.Start(Profile.Stocked);
        player.EnterLobby();
        // An empty mailbox at the start would hide the loss of its mails.
        Assert.NotEmpty(Data.pDataMail.pMails);
        // Kept as text, because the list itself may be changed in place and would then be compared
        // with itself.
        string before = Mailbox();

        // The readable attachment comes first, so that a mailbox filled as the reply is read would show.
        ServerReplies.s_mailGetEdits.Enqueue(reply =>
        {
            reply.pMailInfos = [new() { pMailId = 1, pTitle = "New", pMsg = "", pRemainTime = 600 }];
            reply.pMailItems = [new() { pMailId = 1, pItemType = "Gold", pItemCount = 5 }, new() { pMailId = 1, pItemType = "999", pItemCount = 1 }];
        });
        GameClient.pInstance.Mail_Get(false, null);
        player.WaitUntil(() => Data.pPacketErrMsg.Length > 0);
        Assert.Equal(before, Mailbox());

        run.ExpectBox("\"999\"");
        run.Answer();
        player.EnterLobby();
        run.Errors.Clear();

        static string Mailbox() => string.Join(" | ", Data.pDataMail.pMails.Select(mail => $"{mail._id} {mail._title} {mail._items.Count}"));
    });

    /// <summary>Stands between the game and its clients of the player and mail services, and spoils the next replies as a script asks.</summary>
    public class ServerReplies : DispatchProxy
    {
        /// <summary>
        /// The queues are static because the proxies are made out of the tests' reach, and
        /// concurrent because a call may come from a thread other than the script's.
        /// </summary>
        public static readonly ConcurrentQueue<Action<GetInfo_Response>> s_getInfoEdits = new();
        public static readonly ConcurrentQueue<Action<DayRefresh_Response>> s_dayRefreshEdits = new();
        public static readonly ConcurrentQueue<Action<MailGet_Response>> s_mailGetEdits = new();

        /// <summary>
        /// DispatchProxy creates its instances through a constructor without parameters, so the
        /// real client is set right after creation and before the proxy is handed out.
        /// </summary>
        private object _client = null!;

        /// <summary>
        /// The right side is evaluated first, so the new provider receives the list without itself
        /// and cannot end up asking itself. It stands at the front, ahead of the providers it
        /// wraps.
        /// </summary>
        public static void Install() => RpcClient.Providers = [new Provider(RpcClient.Providers), .. RpcClient.Providers];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // The real call is made in every case; only its reply may be changed.
            object? reply = targetMethod!.Invoke(_client, args);
            return reply switch
            {
                Task<GetInfo_Response> getInfo when s_getInfoEdits.TryDequeue(out var edit) => Edit(getInfo, edit),
                Task<DayRefresh_Response> dayRefresh when s_dayRefreshEdits.TryDequeue(out var edit) => Edit(dayRefresh, edit),
                Task<MailGet_Response> mailGet when s_mailGetEdits.TryDequeue(out var edit) => Edit(mailGet, edit),
                _ => reply,
            };
        }

        /// <summary>
        /// Changes the reply object in place once it has arrived. If the call fails, the await
        /// throws and the edit is spent all the same.
        /// </summary>
        private static async Task<T> Edit<T>(Task<T> reply, Action<T> edit)
        {
            T value = await reply.ConfigureAwait(false);
            edit(value);
            return value;
        }

        /// <summary>
        /// Offers proxies for the player and mail services only, and gets the real factories from
        /// the providers that were there before.
        /// </summary>
        private sealed class Provider(ImmutableArray<IRpcClientFactoryProvider> others) : IRpcClientFactoryProvider
        {
            public bool TryGetFactory<T>([NotNullWhen(true)] out RpcClientFactory<T>? factory)
            {
                factory = null;
                RpcClientFactory<T>? real = null;
                bool isSpoiled = typeof(T) == typeof(IService_Player) || typeof(T) == typeof(IService_Mail);
                // Any stops at the first provider that can serve the type and leaves its factory
                // in real. For other services, or when nobody can serve, false leaves the request
                // to the next provider.
                if (!isSpoiled || !others.Any(provider => provider.TryGetFactory(out real)))
                {
                    return false;
                }

                factory = (options, serializer) =>
                {
                    // The created object implements T and derives from ServerReplies, but the
                    // compiler knows no conversion between the two, hence the cast through object.
                    T proxy = Create<T, ServerReplies>();
                    ((ServerReplies)(object)proxy!)._client = real!(options, serializer)!;
                    return proxy;
                };
                return true;
            }

            /// <summary>
            /// Streaming hubs are not spoiled; they are left to the other providers.
            /// </summary>
            public bool TryGetFactory<THub, TReceiver>([NotNullWhen(true)] out HubClientFactory<TReceiver>? factory)
            {
                factory = null;
                return false;
            }
        }
    }
}
