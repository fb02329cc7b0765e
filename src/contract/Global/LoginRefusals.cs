namespace ZelkServer.Shared.Global;

/// <summary>The reasons for which <c>Login</c> is refused, so that the game can tell its player why.</summary>
public static class LoginRefusals
{
    /// <summary>The account would be new, and the player's network address has made as many as it may in an hour.</summary>
    public const int TooManyNewAccounts = 1;

    /// <summary>The account's stored progress cannot be read; it is kept as it is, and whoever runs the server has been told.</summary>
    public const int AccountUnreadable = 2;
}
