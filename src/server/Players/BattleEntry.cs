using System.Security.Cryptography;

namespace Velmoria.Server.Players;

/// <summary>
/// The enter code of one mode. It outlives logins and restarts, as a resumed battle reports under the code it began with.
/// </summary>
public sealed class BattleEntry
{
    internal const int CodeLength = 32;

    public string? OpenCode { get; set; }

    public string? SettledCode { get; set; }

    /// <summary>The settled entry's result lay beyond what its battle could come to, and paid nothing.</summary>
    public bool IsSettledRefused { get; set; }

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
            Require(!IsSettledRefused);
            return false;
        }

        (OpenCode, SettledCode, IsSettledRefused) = (null, code, false);
        return true;
    }

    /// <summary>
    /// Refuses the result that is being settled unless it lies within what its battle could come to. A refused one pays and ranks
    /// nothing, and its code stays spent: it is refused again if it comes again, so that no smaller claim follows under it.
    /// </summary>
    internal void RequireWithin(bool isWithin)
    {
        if (!isWithin)
        {
            IsSettledRefused = true;
            throw new RefusalException { KeepsChanges = true };
        }
    }
}
