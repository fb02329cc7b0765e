using System.Security.Cryptography;
using System.Text;

namespace Zelk;

/// <summary>
/// Signs in without a third party. The guest's token is a random secret kept in the data folder, and the user id is cut from its
/// hash, so the server can check one against the other. Signing out keeps the secret; only deleting the account discards it.
/// </summary>
public sealed class GuestSignInService : ISignInService
{
    internal const string FileName = "guest.key";

    /// <summary>The damaged key that the player was last told of, until a new guest is made in its place.</summary>
    internal const string SetAsideKey = "GuestKeySetAside";
    private const int SecretLength = 64;
    private const int UserIdLength = 32;

    private string? _secret;

    public string? pUserId =>
        _secret == null ? null : Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(_secret)))[..UserIdLength];

    private static string SecretPath => DataFolder.PathOf(FileName);

    public bool IsLinked(ESignInProvider provider) => false;

    public Task<string?> CheckDependenciesAsync() => Task.FromResult<string?>(null);

    public Task SignInAnonymouslyAsync()
    {
        _secret = LoadSecret() ?? CreateSecret();
        return Task.CompletedTask;
    }

    public Task SignInAsync(SignInCredential credential) => throw new NotSupportedException("Only guests can sign in.");

    public Task LinkAsync(SignInCredential credential) => throw new NotSupportedException("A guest cannot be linked to an account.");

    public Task<string> GetTokenAsync(bool isForceRefresh) =>
        Task.FromResult(_secret ?? throw new InvalidOperationException("Nobody is signed in."));

    public Task DeleteUserAsync()
    {
        File.Delete(SecretPath);
        SignOut();
        return Task.CompletedTask;
    }

    public void SignOut() => _secret = null;

    /// <summary>
    /// Sets a key that cannot be read aside before anyone is signed in, so that the player hears of it before a new account is made.
    /// A key set aside in an earlier run, whose player quit rather than go on, is told again. Null when there is no such key, when
    /// there is a sound one, or when somebody is signed in.
    /// </summary>
    public string? SetAsideDamagedKey()
    {
        if (_secret != null)
        {
            return null;
        }

        if (File.Exists(SecretPath))
        {
            return ReadSecret() == null ? SetAside() : null;
        }

        return Preferences.GetString(SetAsideKey) is { Length: > 0 } name && File.Exists(DataFolder.PathOf(name)) ? DataFolder.PathOf(name) : null;
    }

    /// <summary>Whether a value of <see cref="SetAsideKey"/> is one that it holds: none, or the name that a damaged key was given.</summary>
    internal static bool IsSetAsideValue(string value) => value.Length == 0 || DamagedFile.IsAsideName(value, FileName);

    /// <exception cref="KeyUnreadableException">The key is there, but cannot be read; it is left as it is, and no guest made over it.</exception>
    private static string? LoadSecret()
    {
        try
        {
            // A folder in the key's place is read too, and so told, rather than taken for no key at all.
            if (!Path.Exists(SecretPath))
            {
                return null;
            }

            if (ReadSecret() is { } secret)
            {
                return secret;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new KeyUnreadableException(SecretPath, exception);
        }

        SetAside();
        return null;
    }

    private static string? ReadSecret()
    {
        string? secret = ShortFile.Read(SecretPath);
        return secret?.Length == SecretLength && secret.All(char.IsAsciiHexDigitLower) ? secret : null;
    }

    /// <summary>It is the only way into an account, so even a damaged one is kept for whoever wants to mend it, and never overwritten.</summary>
    private static string SetAside()
    {
        string aside = DamagedFile.SetAside(SecretPath);
        Log.Warning($"{FileName} is damaged and has been set aside as {Path.GetFileName(aside)}.");
        Preferences.SetString(SetAsideKey, Path.GetFileName(aside));
        Preferences.Save();
        return aside;
    }

    private static string CreateSecret()
    {
        string secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        AtomicFile.Write(SecretPath, Encoding.ASCII.GetBytes(secret), isSecret: true);
        Preferences.SetString(SetAsideKey, "");
        return secret;
    }
}
