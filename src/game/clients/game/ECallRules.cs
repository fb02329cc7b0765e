namespace Zelk.Common;

/// <summary>
/// How a call to the game server departs from the usual: a wait panel while it runs, and a message box when it is refused.
/// </summary>
[Flags]
internal enum ECallRules
{
    Standard = 0,

    /// <summary>A blocked account is sent back to the title screen, rather than just refused.</summary>
    BlockEndsLogin = 1,

    NoWaitPanel = 2,
    NoFailureBox = 4,

    /// <summary>The call that makes the login: no status can end one yet.</summary>
    BeforeLogin = 8,

    Silent = NoWaitPanel | NoFailureBox,
}
