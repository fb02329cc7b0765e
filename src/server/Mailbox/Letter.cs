namespace Velmoria.Server.Mailbox;

/// <summary>A mail waiting to be taken.</summary>
public sealed record Letter(long Id, string Title, string Message, DateTimeOffset Expires, Dictionary<EItemType, int> Items);
