namespace ZelkServer.Shared.Global;

/// <summary>The status number that every reply carries.</summary>
public static class ReplyStatus
{
    public const int Success = 1;

    /// <summary>
    /// The server could not store the call, as its disk is full or will not take writes, and nothing changed. A game that does not
    /// know it takes it as a refusal that it does not tell apart.
    /// </summary>
    public const int ServerCannotWrite = -5;

    /// <summary>The status with which <paramref name="operation"/> is refused for a numbered reason.</summary>
    public static int Refusal(this EErrorCode operation, int reason) => (int)operation - reason;
}
