using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Grpc.Core;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Accounts;

/// <summary>Makes and checks the secrets by which a client proves who it is. Only their hashes are ever stored.</summary>
public static class Credentials
{
    internal const int TokenDigits = 64;
    internal const int ServiceIdDigits = 32;
    private const string BearerScheme = "Bearer ";

    /// <summary>32 random bytes as lower-case hex: the form of a guest's credential and of a bearer token.</summary>
    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    /// <summary>The account id that a guest's credential proves.</summary>
    public static string ServiceIdOf(string guestToken) => Convert.ToHexStringLower(Hash(guestToken))[..ServiceIdDigits];

    internal static bool Proves(string? guestToken, string? serviceId) =>
        guestToken is { Length: TokenDigits } && guestToken.All(char.IsAsciiHexDigitLower) && ServiceIdOf(guestToken) == serviceId;

    internal static string? BearerOf(ServerCallContext call) => BearerOf(call.RequestHeaders.GetValue("authorization"));

    internal static string? BearerOf(string? header) =>
        header != null && header.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase) ? header[BearerScheme.Length..] : null;

    /// <summary>Begins a login, which replaces the account's previous one.</summary>
    internal static (long Key, string Token) Issue(Transaction db, Account account)
    {
        // Never 0, which is what a missing key reads as.
        var key = (BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))) & long.MaxValue) | 1;
        var token = NewToken();
        db.Logins.Add(account.Id, Hash(token), Hash(key));
        return (key, token);
    }

    /// <summary>The account of the live login that the bearer token, and the key if there is one to check, belong to.</summary>
    internal static Account Authenticate(World world, Transaction db, string? bearer, long? key) =>
        AuthenticateLogin(world, db, bearer, key).Account;

    /// <summary>
    /// As <see cref="Authenticate"/>, with the login's row: it stays the account's live login for as long as no newer row of the account
    /// comes, as a row is never changed and its id never given again.
    /// </summary>
    internal static (Account Account, long LoginId) AuthenticateLogin(World world, Transaction db, string? bearer, long? key)
    {
        var (accountId, loginId) = LiveLogin(db, bearer, key);
        var account = db.Accounts.Get(accountId);
        return world.Settings.BlockedUids.Contains(account.Uid) ? throw EndingLogin(EErrorCode.Server__Blocked) : (account, loginId);
    }

    private static (long AccountId, long LoginId) LiveLogin(Transaction db, string? bearer, long? key)
    {
        if (bearer == null
            || db.Logins.Find(Hash(bearer)) is not { } login
            || (key != null && !CryptographicOperations.FixedTimeEquals(login.KeyHash, Hash(key.Value))))
        {
            throw EndingLogin(EErrorCode.Server__NotLogged);
        }

        return login.IsLive ? (login.AccountId, login.Id) : throw EndingLogin(EErrorCode.Server__AlreadyLogged);
    }

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    internal static byte[] Hash(long key) => Hash(key.ToString(CultureInfo.InvariantCulture));
}
