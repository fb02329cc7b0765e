namespace ZelkServer.Shared.Global;

/// <summary>The status number that every reply carries.</summary>
public static class ReplyStatus
{
    public const int Success = 1;

    /// <summary>The status with which <paramref name="operation"/> is refused for a numbered reason.</summary>
    public static int Refusal(this EErrorCode operation, int reason) => (int)operation - reason;
}
