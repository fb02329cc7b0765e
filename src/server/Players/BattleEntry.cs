using System.Security.Cryptography;

namespace Velmoria.Server.Players;

/// <summary>
/// The enter code of one mode. It outlives logins and restarts, as a resumed battle reports under the code it began with.
/// </summary>
public sealed class BattleEntry
{
    private const int CodeLength = 32;

    public string? OpenCode { get; set; }

    public string? SettledCode { get; set; }

    internal string Open() => OpenCode = RandomNumberGenerator.GetHexString(CodeLength, lowercase: true);

    internal bool Knows(string? code) => code != null && (code == OpenCode || code == SettledCode);

    /// <summary>
    /// Closes the entry, and says whether this is the first report of it and so the one to pay. A client repeats a refused result
    /// for ever, so an unknown code ends its login instead.
    /// </summary>
    internal bool Settle(string code)
    {
        if (!Knows(code))
        {
            throw EndingLogin(EErrorCode.Server__NotLogged);
        }

        if (code == SettledCode)
        {
            return false;
        }

        (OpenCode, SettledCode) = (null, code);
        return true;
    }
}
