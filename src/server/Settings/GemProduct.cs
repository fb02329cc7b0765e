using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Velmoria.Server.Settings;

/// <summary>One product of the event-gem shop.</summary>
[Description("One product of the event-gem shop.")]
public sealed record GemProduct(
    [property: Range(1, int.MaxValue), Description("The product's number, which no other product has.")] int Id,
    [property: Description("The item that it sells, such as \"Gold\".")] EItemType Item,
    [property: Range(1, 1_000_000), Description("How many of the item one purchase brings.")] int Count,
    [property: Range(1, 1_000_000), Description("What one purchase costs, in event gems.")] int Price,
    [property: Range(1, 1000), Description("How often a player may buy it in a day.")] int DailyLimit);
