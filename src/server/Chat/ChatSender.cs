namespace Velmoria.Server.Chat;

/// <summary>The sender of a line as the server knows them: their name, their progress, and the stage ranks their tag may show.</summary>
internal sealed record ChatSender(string Name, int LastClearedStage, IReadOnlyList<int> Ranks)
{
    /// <summary>The sender's stored progress, which their announcements must agree with.</summary>
    public Player Progress { get; init; } = new();
}
