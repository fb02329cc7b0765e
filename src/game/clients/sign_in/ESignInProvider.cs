namespace Zelk;

/// <summary>The kinds of account that a player can sign in with, or link to a guest.</summary>
public enum ESignInProvider
{
    Google,
    Apple,
}
