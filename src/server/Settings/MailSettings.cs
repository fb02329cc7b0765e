namespace Velmoria.Server.Settings;

/// <summary>A mail that is sent to everybody, or for a coupon, during its period.</summary>
public sealed class MailSettings : Period
{
    /// <summary>Plain text, or "#text=KEY" for a text that the game translates.</summary>
    public string Title { get; set; } = "";

    /// <inheritdoc cref="Title"/>
    public string Message { get; set; } = "";

    public int KeptDays { get; set; } = 30;

    public Dictionary<EItemType, int> Items { get; set; } = [];
}
