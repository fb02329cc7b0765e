using System.Net;
using System.Runtime.CompilerServices;
using Velmoria.Server.Storage;
using Velmoria.Server.Tower;
using ZelkServer.Shared.Packets.Account;

namespace Velmoria.Server.Accounts;

/// <summary>Logs a guest in, creating the account on first sight, as far as the address it comes from may make one.</summary>
internal sealed class LoginService(World world)
{
    private readonly NewAccountLimit _newAccounts = new(world.Clock, world.Settings.NewAccountsPerAddressHour);

    /// <summary>Days for which a deleted account can still be had back, by cancelling or by logging in again.</summary>
    private const int DeletionGraceDays = 7;

    /// <summary>A client never refreshes its token, and judges this by its own clock; a login ends when the next one begins.</summary>
    private static readonly DateTimeOffset Never = new(2200, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public async Task<Login_Response> LoginAsync(Login? request, IPAddress? address)
    {
        if (request == null || !Credentials.Proves(request.pFirebaseToken, request.pGameServiceId))
        {
            return new Login_Response { pStatus = EErrorCode.Account__Login.Refusal(Ordinary) };
        }

        var slot = new StrongBox<long?>();
        try
        {
            return await LogInAsync(request, address, slot);
        }
        catch (Exception e) when (StorageFaults.IsUnwritable(e))
        {
            // Its work was undone, making no account; or only the flush after its commit failed, and the account may be on disk,
            // but the server stores nothing more until it starts again, which forgets the count. Either way the address may ask again.
            if (slot.Value is { } taken)
            {
                _newAccounts.GiveBack(address, taken);
            }

            return new Login_Response { pStatus = world.StorageFaults.Unwritable(e) };
        }
        catch (UnreadableAccountException e)
        {
            world.StorageFaults.Unreadable(e);
            return new Login_Response { pStatus = EErrorCode.Account__Login.Refusal(LoginRefusals.AccountUnreadable) };
        }
    }

    // The slot is given what the address's limit counted for a new account, if it counted anything.
    private Task<Login_Response> LogInAsync(Login request, IPAddress? address, StrongBox<long?> slot) =>
        world.Database.TransactAsync(db =>
        {
            db.Accounts.EraseDeletedBefore(world.Now().Day - DeletionGraceDays);
            var known = db.Accounts.Find(request.pGameServiceId);
            if (known == null && !_newAccounts.TryTake(address, out slot.Value))
            {
                return new Login_Response { pStatus = EErrorCode.Account__Login.Refusal(LoginRefusals.TooManyNewAccounts) };
            }

            var account = known ?? NewAccount.Create(world, db, request.pGameServiceId);
            db.Accounts.MarkDeleted(account.Id, null);
            var (key, token) = Credentials.Issue(db, account);

            return Call.Run(world, db, account, call =>
            {
                TowerShopService.DealIfStale(call);
                return call.Now.Stamp(new Login_Response
                {
                    pStatus = ReplyStatus.Success,
                    pPacketSecretKey = key,
                    pToken = token,
                    pExpiration = Never,
                    pIsNewAccount = known == null,
                    pIsBlocked = world.Settings.BlockedUids.Contains(account.Uid),
                    pPlayTime = call.Player.BattleSeconds,
                    pUID = account.Uid,
                });
            });
        });
}
