/*
 * Adds two gauges to the advanced draw card. BuildLayout has BuildCard make the card and puts both
 * gauges in it, each with its own box, threshold and way of reading its points. OnCreate then ties
 * each claim button to TakePity with its own gauge, so BuildLayout must have run first: until then
 * both gauge fields are null.
 */
namespace Zelk;

/// <summary>The advanced draw, whose gauges earn a random Legend guardian and one of the player's choice.</summary>
public sealed class UICom_Shop_Character_GachaAdvanced() : UICom_Shop_Character_Gacha(GachaKind.Advanced)
{
    private UICom_Shop_Pity _pity_Random = null!;
    private UICom_Shop_Pity _pity_Select = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        ColumnLayout gauges = BuildCard(root.Named("Advanced"), ShopTexts.AdvancedDrawHint, Tone.Mp, Tone.Main, 2);
        _pity_Random = UICom_Shop_Pity.Build(gauges, EItemType.LegendGuardianRandomBox, Tuning.PityLegendRandom, points => points.pPityPoint_LegendRandom);
        _pity_Select = UICom_Shop_Pity.Build(gauges, EItemType.LegendGuardianPickBox, Tuning.PityLegendPick, points => points.pPityPoint_LegendSelect);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pity_Random.pBtnTakePitySystem.Clicked += OnBtnTakePitySystem_Random;
        _pity_Select.pBtnTakePitySystem.Clicked += OnBtnTakePitySystem_Select;
    }

    private void OnBtnTakePitySystem_Random() => TakePity(_pity_Random);

    private void OnBtnTakePitySystem_Select() => TakePity(_pity_Select);
}
