using System.Text.Json.Serialization;

namespace Velmoria.Server.Players;

/// <summary>A player's currencies and counted items.</summary>
public sealed class Inventory
{
    public Dictionary<EItemType, long> Counts { get; set; } = [];

    [JsonIgnore]
    public long Gold => Counts.GetValueOrDefault(EItemType.Gold);

    /// <summary>The count of anything but gold; all of those fit the 32 bits that some replies have for them.</summary>
    public int this[EItemType type] => (int)Counts.GetValueOrDefault(type);

    /// <summary>Whether holding the item is just a count. The game cannot add the other kinds from a mail or a shop reply.</summary>
    public static bool IsCounted(EItemType type) => Enum.IsDefined(type) && type is not (EItemType.None or EItemType.Stamina
        or EItemType.Equipment or EItemType.Character or EItemType.Experience or EItemType.BossTicket or EItemType.VillainTicket);

    public void Add(EItemType type, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (type != EItemType.None && count > 0)
        {
            var held = Counts.GetValueOrDefault(type);
            var limit = type == EItemType.Gold ? long.MaxValue : int.MaxValue;
            Counts[type] = held + Math.Min(count, limit - held);
        }
    }

    /// <summary>Takes a price, or refuses the call. A ruby price is paid from the free rubies first, then from the bought ones.</summary>
    internal void Pay(EItemType type, long price)
    {
        var held = Counts.GetValueOrDefault(type);
        if (type == EItemType.Ruby && price > held)
        {
            Pay(EItemType.RubyCash, price - held);
            price = held;
        }

        Require(price >= 0 && price <= held);
        if (price == held)
        {
            Counts.RemoveInOrder(type);
        }
        else
        {
            Counts[type] = held - price;
        }
    }
}
