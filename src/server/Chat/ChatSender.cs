namespace Velmoria.Server.Chat;

/// <summary>The sender of a line as the server knows them: their account, their name, and the stage ranks their tag may show.</summary>
internal sealed record ChatSender(string Name, int LastClearedStage, IReadOnlyList<int> Ranks)
{
    public long Id { get; init; }
}
