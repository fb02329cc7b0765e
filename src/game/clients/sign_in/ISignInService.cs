namespace Zelk;

/// <summary>
/// Keeps the player's identity, and proves it to the game server with a token. A refusal is a <see cref="SignInException"/>.
/// </summary>
public interface ISignInService
{
    /// <summary>Null while nobody is signed in.</summary>
    string? pUserId { get; }

    bool IsLinked(ESignInProvider provider);

    /// <summary>Null when the service can run here, otherwise the name of what stands in its way.</summary>
    Task<string?> CheckDependenciesAsync();

    Task SignInAnonymouslyAsync();

    /// <summary>
    /// Moves a guest's key that cannot be read out of the way, before anyone is signed in, and tells where it now is. Null when there
    /// is no such key; a service without keys of its own never has one.
    /// </summary>
    string? SetAsideDamagedKey() => null;

    Task SignInAsync(SignInCredential credential);

    /// <summary>Ties an account to the user who is signed in.</summary>
    Task LinkAsync(SignInCredential credential);

    Task<string> GetTokenAsync(bool isForceRefresh);

    Task DeleteUserAsync();

    void SignOut();
}
