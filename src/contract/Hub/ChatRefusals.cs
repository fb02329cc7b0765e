using Grpc.Core;

namespace ZelkServer.Shared.Hub;

/// <summary>The statuses with which the hub refuses a line, so that the game can tell its player why.</summary>
public static class ChatRefusals
{
    /// <summary>The sender has sent more lines than a person types; a moment later the line would pass.</summary>
    public const StatusCode TooFast = StatusCode.ResourceExhausted;

    /// <summary>
    /// The line holds a control, format or separator character, or another that shows nothing, or a letter under too many marks.
    /// </summary>
    public const StatusCode NotText = StatusCode.InvalidArgument;

    /// <summary>
    /// The line is too long, or not under the sender's own name and a rank tag of theirs, or tells of a gain or a level that the server
    /// did not record or has already passed on.
    /// </summary>
    public const StatusCode NotOwn = StatusCode.PermissionDenied;

    /// <summary>The sender has not come as far in the game as the chat opens; the game does not offer it before.</summary>
    public const StatusCode NotOpened = StatusCode.FailedPrecondition;
}
