/*
 * Presents one limited offer with portrait, bonus, contents, price and time left. Init binds the
 * slot to an offer and may be called again to show another one. The buy button does not purchase
 * by itself: it opens the purchase popup and hands it the offer bound last.
 */
namespace Zelk;

/// <summary>One running limited offer.</summary>
public sealed class UICom_Shop_Hooking_List_Slot : UICom_Base
{
    private Image _imgIcon = null!;
    private Label _textName = null!;
    private UICom_Shop_Bonus _gbjBonusRate = null!;
    private UICom_Shop_Contents _contents = null!;
    private UICom_Shop_Countdown _countdown = null!;
    private FaceButton _btnBuy = null!;
    /// <summary>
    /// Null until Init has run; the purchase popup accepts null and then hides itself.
    /// </summary>
    private GlobalData_Shop.HookingInfo.ItemInfo? _itemInfo;

    /// <summary>
    /// Gives null when the offer's character has no row in the table. The purchase popup uses it
    /// too, so both show the same portrait.
    /// </summary>
    public static Sprite? GetPortrait(_119_shop_Hooking.Values offer) => _103_char.GetItem(offer._character) is { } guardian
        ? Manager_Addressable_Icon.pInstance.GetSprite(EAddressableType_Icon.CharacterIcons_Small, guardian._icon)
        : null;

    public void Init(GlobalData_Shop.HookingInfo.ItemInfo itemInfo)
    {
        _119_shop_Hooking.Values row = itemInfo._tableInfo;
        (_itemInfo, _textName.Text, _imgIcon.Sprite) = (itemInfo, UIText.Of(row._name), GetPortrait(row));
        _gbjBonusRate.Init(row._discountRate);
        _contents.Init(row);
        _btnBuy.pLabel.Text = Store.GetPriceText(row._productId_aos);
        // The countdown gets a delegate and not a number, so it can read the remaining time of
        // this offer anew while it runs.
        _countdown.Start(() => itemInfo._remainTime, TimeUtils.GetRemainTimeString_14, mayRise: true);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Sized(0, 460).Panel();
        card.Glow(Theme.Of(EGradeType.Legend)).At(Anchor.Left, 0, 0, 460, 460);
        _imgIcon = card.Picture().At(Anchor.Left, 60, -14, 340, 340);
        _textName = card.Heading().OneLine().Fill(460, 24, 30, 350);
        _contents = card.Widget<UICom_Shop_Contents>().At(Anchor.Right, 10, 24, 860, 200).Scaled(0.85f);
        _countdown = card.Widget<UICom_Shop_Countdown>().At(Anchor.BottomRight, 480, 54, 360, 76);
        // The wording key is 0 because Init writes the store's price on the button.
        _btnBuy = card.Button(Tone.Main, 0, Theme.Strong).At(Anchor.BottomRight, 36, 32, 420, 120).Named("Buy");
        _gbjBonusRate = card.Widget<UICom_Shop_Bonus>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuy.Clicked += OnBtnBuy;
    }

    private void OnBtnBuy()
    {
        UISound.Button();
        // The panel is shown before Init fills it, since Init may find the offer ended and hide
        // the panel again.
        Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Hooking_AskBuy_Character>(EPanelType.Shop_Hooking_AskBuy_Character).Init(_itemInfo);
    }
}
