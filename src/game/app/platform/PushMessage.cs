namespace Zelk;

/// <summary>A message pushed to the running game: a ready notification, or only data.</summary>
public sealed record PushMessage((string Title, string Body)? pNotification, IReadOnlyDictionary<string, string> pData);
