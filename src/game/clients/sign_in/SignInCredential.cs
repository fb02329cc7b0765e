namespace Zelk;

/// <summary>A provider's proof that the player holds an account. Not a record, so that printing it shows no secret.</summary>
public sealed class SignInCredential(ESignInProvider provider, string idToken, string? rawNonce = null, string? accessToken = null)
{
    public ESignInProvider pProvider { get; } = provider;
    public string pIdToken { get; } = idToken;
    public string? pRawNonce { get; } = rawNonce;
    public string? pAccessToken { get; } = accessToken;
}
