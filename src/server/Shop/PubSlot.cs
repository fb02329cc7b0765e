namespace Velmoria.Server.Shop;

/// <summary>A guardian waiting in the pub. Exactly one of the two prices is above 0.</summary>
public sealed class PubSlot
{
    public int Index { get; set; }
    public int GuardianKey { get; set; }
    public int Copies { get; set; }
    public int GoldPrice { get; set; }
    public int RubyPrice { get; set; }
    public int FreeScouts { get; set; }
    public double FreeScoutChance { get; set; }
    public bool IsSoldOut { get; set; }
}
