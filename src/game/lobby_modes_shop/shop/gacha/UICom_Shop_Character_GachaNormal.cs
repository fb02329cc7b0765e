/*
 * Adds a single gauge, for the Epic box, to the normal draw card. BuildLayout creates it in the
 * card from BuildCard; OnCreate, which needs that gauge to exist, then passes its claim clicks to
 * TakePity.
 */
namespace Zelk;

/// <summary>The normal draw, whose gauge earns a random Epic guardian.</summary>
public sealed class UICom_Shop_Character_GachaNormal() : UICom_Shop_Character_Gacha(GachaKind.Normal)
{
    private UICom_Shop_Pity _pity = null!;

    protected internal override void BuildLayout(RectNode root)
    {
        ColumnLayout gauges = BuildCard(root.Named("Normal"), ShopTexts.NormalDrawHint, Tone.Other, Tone.Confirm, 1);
        _pity = UICom_Shop_Pity.Build(gauges, EItemType.EpicGuardianRandomBox, Tuning.PityEpicRandom, points => points.pPityPoint_EpicRandom);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pity.pBtnTakePitySystem.Clicked += OnBtnTakePitySystem;
    }

    private void OnBtnTakePitySystem() => TakePity(_pity);
}
