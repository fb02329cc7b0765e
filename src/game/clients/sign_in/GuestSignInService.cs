using System.Security.Cryptography;
using System.Text;

namespace Zelk;

/// <summary>
/// Signs in without a third party. The guest's token is a random secret kept in the data folder, and the user id is cut from its
/// hash, so the server can check one against the other. Signing out keeps the secret; only deleting the account discards it.
/// </summary>
public sealed class GuestSignInService : ISignInService
{
    private const string FileName = "guest.key";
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

    private static string? LoadSecret()
    {
        if (!File.Exists(SecretPath))
        {
            return null;
        }

        string secret = File.ReadAllText(SecretPath).Trim();
        if (secret.Length == SecretLength && secret.All(char.IsAsciiHexDigitLower))
        {
            return secret;
        }

        // It is the only way into an account, so even a damaged one is kept for whoever wants to mend it.
        File.Move(SecretPath, SecretPath + ".damaged", overwrite: true);
        Log.Warning($"{FileName} is damaged and has been set aside.");
        return null;
    }

    private static string CreateSecret()
    {
        string secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        AtomicFile.Write(SecretPath, Encoding.ASCII.GetBytes(secret), isSecret: true);
        return secret;
    }
}
