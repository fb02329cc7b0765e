namespace Zelk;

/// <summary>The codes with which <see cref="IAppleSignIn"/> refuses.</summary>
public enum EAppleSignInError
{
    Unknown = 1000,
    Canceled,
    InvalidResponse,
    NotHandled,
    Failed,
}
