using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Velmoria.Server.Settings;

/// <summary>A mail that is sent to everybody, or for a coupon, during its period.</summary>
public sealed class MailSettings : Period
{
    /// <summary>Plain text, or "#text=KEY" for a text that the game translates.</summary>
    [Description("The mail's title: plain text, or \"#text=KEY\" for a text that the game translates.")]
    public string Title { get; set; } = "";

    /// <inheritdoc cref="Title"/>
    [Description("The mail's message: plain text, or \"#text=KEY\" for a text that the game translates.")]
    public string Message { get; set; } = "";

    /// <summary>Bounded so that its expiry stays within the calendar.</summary>
    [Range(1, 3650)]
    [Description("The days for which a player may take the mail's items.")]
    public int KeptDays { get; set; } = 30;

    [Description("The items that the mail brings, and how many of each.")]
    public Dictionary<EItemType, int> Items { get; set; } = [];
}
