namespace Zelk;

/// <summary>A refusal by the sign-in service or an account provider, with that party's own code; 0 for none.</summary>
public sealed class SignInException(int code, string message) : Exception(message)
{
    /// <summary>From the sign-in service: the account to be linked belongs to another player.</summary>
    public const int CredentialAlreadyInUse = 10;

    public int pCode { get; } = code;
}
