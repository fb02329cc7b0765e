namespace Velmoria.Server.Storage;

/// <summary>
/// An account held between the calls of its live login: its row, and the progress that the row's state decodes to, as the login's
/// last call left it.
/// </summary>
/// <param name="Bearer">The login's bearer token.</param>
/// <param name="LoginId">The login's row.</param>
/// <param name="KeyHash">The hash of the login's key, which each call must prove again.</param>
/// <param name="Account">The account's row as it stands.</param>
/// <param name="Player">What <see cref="Account"/>'s state decodes to, as one call left it: a call that takes it has it alone.</param>
/// <param name="Commit">The commit that last changed the account, which must be on disk before a call on it is answered.</param>
internal sealed record HeldAccount(string Bearer, long LoginId, byte[] KeyHash, Account Account, Players.Player Player, long Commit);
