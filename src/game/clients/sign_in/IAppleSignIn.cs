namespace Zelk;

/// <summary>
/// The platform's Apple sign-in. It refuses with a <see cref="SignInException"/> whose code is an <see cref="EAppleSignInError"/>.
/// </summary>
public interface IAppleSignIn
{
    /// <summary>Succeeds without asking when the player has signed in on this device before.</summary>
    Task<(byte[] IdentityToken, byte[] AuthorizationCode)> QuickLoginAsync(string hashedNonce);

    /// <summary>Asks the player, also for their name and e-mail address.</summary>
    Task<(byte[] IdentityToken, byte[] AuthorizationCode)> LoginAsync(string hashedNonce);

    /// <summary>Delivers the answers that have arrived; called every frame while one is awaited.</summary>
    void Tick();
}
