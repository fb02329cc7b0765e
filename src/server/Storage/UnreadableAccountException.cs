using System.Text.Json;

namespace Velmoria.Server.Storage;

/// <summary>
/// An account whose stored progress cannot be read. It is kept as it is, for whoever runs the server to mend, who is told which
/// account it is and where the damage lies in one line.
/// </summary>
internal sealed class UnreadableAccountException(Account account, Exception cause) : Exception(Describe(account, cause), cause)
{
    public long AccountId { get; } = account.Id;

    public override string ToString() => Message;

    private static string Describe(Account account, Exception cause)
    {
        var where = cause is JsonException { Path: { Length: > 2 } path } json
            ? $" at {path.TrimStart('$', '.')} (character {json.BytePositionInLine + 1} of its stored text)"
            : "";
        return $"The account {account.Uid} (\"{account.Name}\", number {account.Id} in the database) cannot be read: its stored "
            + $"progress is damaged{where}. Its player is refused sign-in and told so, and every other account plays on; the account is "
            + "kept as it is, to be mended, or taken from a copy of velmoria.db, while the server is stopped.";
    }
}
