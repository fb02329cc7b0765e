namespace Zelk;

/// <summary>The platform's Google account chooser.</summary>
public interface IGoogleSignIn
{
    /// <summary>Asks for the player's e-mail address and an ID token, and gives the token. Cancelled when the player backs out.</summary>
    Task<string> SignInAsync(string webClientId);

    /// <summary>Ends the account's session, so that the next sign-in asks which account to use.</summary>
    void SignOut();
}
