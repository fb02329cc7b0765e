namespace Velmoria.Server.Stages;

/// <summary>What the last stage result paid, for a report of the same battle that comes again.</summary>
public sealed class StagePayout
{
    public int Exp { get; set; }
    public int BonusExp { get; set; }
    public long Gold { get; set; }
    public long BonusGold { get; set; }
    public int Guardian { get; set; }
    public int Copies { get; set; }
    public string ScrollType { get; set; } = nameof(EItemType.LvUpScrollWeapon);
    public int Scrolls { get; set; }
    public int EventGems { get; set; }
}
