namespace Zelk;

/// <summary>The advanced draw, whose gauges earn a random Legend guardian and one of the player's choice.</summary>
public sealed class UICom_Shop_Character_GachaAdvanced() : UICom_Shop_Character_Gacha(GachaKind.Advanced)
{
    protected internal override void BuildLayout(RectNode root)
    {
        ColumnLayout gauges = BuildCard(root.Named("Advanced"), ShopTexts.AdvancedDrawHint, Tone.Mp, Tone.Main, 2);
        UICom_Shop_Pity.Build(gauges, EItemType.LegendGuardianRandomBox, Tuning.PityLegendRandom, points => points.pPityPoint_LegendRandom);
        UICom_Shop_Pity.Build(gauges, EItemType.LegendGuardianPickBox, Tuning.PityLegendPick, points => points.pPityPoint_LegendSelect);
    }
}
