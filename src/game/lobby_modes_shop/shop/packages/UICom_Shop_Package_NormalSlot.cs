/*
 * Lays out a regular package as a wide banner and adds what the shared card leaves open: the
 * background named in the table row and the text of the purchase count. BuildLayout makes the
 * nodes that the base class draws into, so it has to run before Init.
 */
namespace Zelk;

/// <summary>A regular package, on a banner of its own.</summary>
public sealed class UICom_Shop_Package_NormalSlot : UICom_Shop_Package_Slot
{
    private Image _imgBack = null!;

    protected override EPanelType pPopup => EPanelType.Shop_Package_NormalSlot_AskBuy;

    public override void Refresh()
    {
        base.Refresh();
        _imgBack.Sprite = Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.ShopBackgrounds, _tableInfo._background);
        _textBuyCount.Text = UIText.Of(ShopTexts.PackageCount, pBuyCount, _tableInfo._buyMaxCount);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _imgBack = root.Picture();
        // Only what hangs from the banner is dimmed when sold out; the buy button and the stamp
        // hang from the root.
        _art = _imgBack.Node.AddComponent<CanvasGroup>();
        _icon = _imgBack.Widget<UICom_ShopIcon>().At(Anchor.Left, 240, -10, 0, 0).Scaled(1.1f);
        _textName = _imgBack.Heading().OneLine().Fill(480, 20, 30, 336);
        _contents = _imgBack.Widget<UICom_Shop_Contents>().At(Anchor.Right, 0, 24, 860, 200).Scaled(0.82f);
        _textBuyCount = _imgBack.Tag().AlignRight().At(Anchor.BottomRight, 480, 30, 380, 110);
        _gbjBonusRate = _imgBack.Widget<UICom_Shop_Bonus>();
        _btnBuy = root.Button(Tone.Violet, 0, Theme.Strong).At(Anchor.BottomRight, 36, 28, 420, 116).Named("Buy");
        _gbjSoldOut = root.Stamp(AccountTexts.SoldOut);
    }
}
