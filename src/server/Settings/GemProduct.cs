namespace Velmoria.Server.Settings;

/// <summary>One product of the event-gem shop.</summary>
public sealed record GemProduct(int Id, EItemType Item, int Count, int Price, int DailyLimit);
