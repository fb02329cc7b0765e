using System.Security.Authentication;
using Grpc.Core;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets;
using ZelkServer.Shared.Rpc;

namespace Zelk.Common;

public partial class GameClient
{
    /// <summary>Whether the server's last answer was that it cannot store anything, so that the boot's retry says so.</summary>
    internal static bool pIsServerUnwritable { get; private set; }

    /// <summary>
    /// One request from start to end. A status that concerns the login, a broken connection or an exception anywhere, even in the
    /// caller's callback, ends the login without a callback. Any other refusal that the operation has not named shows the failure box.
    /// </summary>
    private sealed class Call<TReply>(GameClient client, Func<long, Task<TReply>> send, ECallRules rules) where TReply : IReply
    {
        private readonly Dictionary<int, Action<TReply>> _handlers = [];
        private readonly Dictionary<int, int> _resultCodes = [];

        /// <summary>Deals with one refusal, callback included.</summary>
        public Call<TReply> OnRefusal(EErrorCode operation, int reason, Action<TReply> handle)
        {
            _handlers.Add(operation.Refusal(reason), handle);
            return this;
        }

        /// <summary>Reports one refusal to the caller as a <see cref="ResultCodes"/> value, without a box.</summary>
        public Call<TReply> ReportRefusal(EErrorCode operation, int reason, int resultCode)
        {
            _resultCodes.Add(operation.Refusal(reason), resultCode);
            return this;
        }

        public Call<TReply> ReportDayChange(EErrorCode operation) => ReportRefusal(operation, 1, ResultCodes.DayChanged);

        /// <summary>On success: <paramref name="apply"/>, the callback, then <paramref name="afterwards"/>.</summary>
        public void Send(Action<bool>? onResult, Action<TReply>? apply = null, Action<TReply>? afterwards = null)
        {
            Send((int code) => onResult?.Invoke(code == ResultCodes.Success), apply, afterwards);
        }

        /// <inheritdoc cref="Send(Action{bool}, Action{TReply}, Action{TReply})"/>
        public void Send(Action<int>? onResult, Action<TReply>? apply = null, Action<TReply>? afterwards = null) => SendAndHandle(
            reply =>
            {
                apply?.Invoke(reply);
                onResult?.Invoke(ResultCodes.Success);
                afterwards?.Invoke(reply);
            },
            code => onResult?.Invoke(code));

        /// <summary>For the operations whose callback takes more than the outcome.</summary>
        public async void SendAndHandle(Action<TReply> onSuccess, Action<int> onFailure)
        {
            RpcChannel? channel = client._channel;
            try
            {
                ShowWait(true);
                TReply reply = await send(client._globalData.pPacketSecretKey);
                if (channel == client._channel)
                {
                    ShowWait(false);
                    Dispatch(reply, onSuccess, onFailure);
                }
            }
            catch (Exception) when (channel != client._channel)
            {
                // The call belonged to a login that is over; it must not end the next one.
            }
            catch (RpcException exception)
            {
                Log.Warning($"The game server did not answer: {exception.StatusCode}, {exception.Status.Detail}");
                client.GoToLogoScene(Manager_Table.GetText(ClientTexts.Disconnected));
            }
            catch (AuthenticationException expired)
            {
                client.GoToLogoScene(expired.Message);
            }
            catch (Exception exception)
            {
                client.EndLogin(exception);
            }
        }

        private void Dispatch(TReply reply, Action<TReply> onSuccess, Action<int> onFailure)
        {
            int status = reply.pStatus;
            pIsServerUnwritable = status == ReplyStatus.ServerCannotWrite;
            if (status == ReplyStatus.Success)
            {
                onSuccess(reply);
            }
            else if (GetLoginEndMessage((EErrorCode)status) is { } message)
            {
                client.GoToLogoScene(message);
            }
            else if (_handlers.TryGetValue(status, out Action<TReply>? handle))
            {
                handle(reply);
            }
            else if (_resultCodes.TryGetValue(status, out int resultCode))
            {
                onFailure(resultCode);
            }
            else
            {
                if (!rules.HasFlag(ECallRules.NoFailureBox))
                {
                    // The server's own trouble is told as such: nothing of the player's is wrong, and nothing changed.
                    ShowBox(Manager_Table.GetText_System(pIsServerUnwritable ? ClientTexts.ServerCannotWrite : ClientTexts.ServerError));
                }

                onFailure(status);
            }
        }

        private string? GetLoginEndMessage(EErrorCode status) => status switch
        {
            _ when rules.HasFlag(ECallRules.BeforeLogin) => null,
            EErrorCode.Server__Disconnected => Manager_Table.GetText(ClientTexts.Disconnected),
            EErrorCode.Server__NotLogged => Manager_Table.GetText(ClientTexts.NotLoggedIn),
            EErrorCode.Server__AlreadyLogged => Manager_Table.GetText(ClientTexts.LoggedInElsewhere),
            EErrorCode.Server__Blocked when rules.HasFlag(ECallRules.BlockEndsLogin) => "",
            _ => null,
        };

        private void ShowWait(bool isShow)
        {
            if (!rules.HasFlag(ECallRules.NoWaitPanel))
            {
                ShowWaitPanel(isShow);
            }
        }
    }
}
