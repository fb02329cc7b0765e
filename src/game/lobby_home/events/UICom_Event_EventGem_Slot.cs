/*
 * Draws one product of the shop and reports a press of its buy button. Init stores the item and
 * the callback, and Refresh derives the whole look from that item, the player's gems and the count
 * already bought; the shop calls Refresh again after a purchase. Whether the player can pay is for
 * the callback to settle, as the slot only colours the price. Init has to run before Refresh or a
 * click, as both read the stored item.
 */
using ShopItemInfo = Zelk.GlobalData_Event.EventGemInfo.ShopItemInfo;

namespace Zelk;

/// <summary>One product of the event-gem shop.</summary>
public sealed class UICom_Event_EventGem_Slot : UICom_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    // The looks of the container, of the back of the purchase count and of the button's price: on sale, sold out.
    private readonly BoxStyle[] _sprContainers = [Theme.Card, Theme.Well];
    private readonly BoxStyle[] _sprBuyCountBacks = [Theme.Pill, Theme.Level(Tone.Muted)];
    private readonly BoxStyle[] _sprBtnBacks = [Theme.Pill, Theme.Level(Tone.Muted)];

    private Box _imgContainer = null!;
    private Image _imgIcon = null!;
    private Button _btnItemInfo = null!;
    private Label _textCount = null!;
    private Box _imgBuyCountBack = null!;
    private Label _textBuyCount = null!;
    private Label _textNeedEventGem = null!;
    private Box _imgBtnBack = null!;
    private Button _btnBuy = null!;
    private Node _gbjSoldOut = null!;
    private ShopItemInfo _shopItemInfo = null!;
    private Action<ShopItemInfo>? _onBtn;

    public void Init(ShopItemInfo shopItemInfo, Action<ShopItemInfo> onBtn)
    {
        (_shopItemInfo, _onBtn) = (shopItemInfo, onBtn);
        Refresh();
    }

    public void Refresh()
    {
        EItemType itemType = _shopItemInfo._itemType;
        // An item type that the table lacks is logged, and the slot keeps the look it had, since
        // nothing below runs.
        if (_110_item.GetItem(itemType) is null)
        {
            EditorDebug.LogError($"UICom_Event_EventGem_Slot::Refresh, _110_item not found, itemType = {itemType}");
            return;
        }

        int bought = _globalData.pDataEvent.pEventGemInfo.pDicBoughtCount.GetValueOrDefault(_shopItemInfo._productId);
        // With a limit of 3, a count of 2 is still on sale and 3 is sold out. A product without an
        // entry counts as 0 bought.
        bool isOnSale = bought < _shopItemInfo._buyCount;
        // Affects only the colour of the price. The button stays active, so a press still reaches
        // the shop, which tells the player what is lacking. A sold-out product is never marked too
        // dear and keeps its grey price.
        bool isTooDear = isOnSale && _globalData.GetItemCount(EItemType.EventGem) < _shopItemInfo._price;
        Color ink = isOnSale ? Color.White : GlobalColors.HexToColor("D9D9D9");
        (_textCount.Text, _textCount.Color) = ($"x{_shopItemInfo._itemCount}", ink);
        (_textBuyCount.Text, _textBuyCount.Color) = (UIText.Of(AccountTexts.CountOfLimit, bought, _shopItemInfo._buyCount), ink);
        (_textNeedEventGem.Text, _textNeedEventGem.Color) = ($"{_shopItemInfo._price:#,##0}", isTooDear ? GlobalColors._notEnough : ink);

        Manager_Resource resources = Manager_Resource.pInstance;
        _imgIcon.Sprite = isOnSale ? resources.GetItemIcon(itemType, ESizeType.Middle) : resources.GetItemIcon_GrayScale(itemType, ESizeType.Middle);
        // One index picks the matching entry from all three style arrays, so they must keep the
        // same order: on sale first, sold out second.
        int look = isOnSale ? 0 : 1;
        (_imgContainer.Style, _imgBuyCountBack.Style, _imgBtnBack.Style) = (_sprContainers[look], _sprBuyCountBacks[look], _sprBtnBacks[look]);
        // Selling out switches off the item's info button along with the buy button.
        _btnBuy.Interactable = _btnItemInfo.Interactable = isOnSale;
        _gbjSoldOut.SetActive(!isOnSale);
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _imgContainer = root.Card();
        FaceButton info = root.Pressable().At(Anchor.Top, 0, 70, 240, 240).Named("Info");
        info.Glow(Theme.Mp).Fill(-50);
        (_btnItemInfo, _imgIcon) = (info, info.Picture());
        _imgBuyCountBack = root.Pill().At(Anchor.TopRight, 16, 16, 170, 60);
        _textBuyCount = _imgBuyCountBack.Tag().OneLine().Fill(12, 0, 12, 0);
        _textCount = root.Heading().Top(290, 80);
        FaceButton buy = root.Button(Tone.Confirm).Bottom(22, 126, 24).Named("Buy");
        // The price sits on a pill of its own inside the button. Refresh restyles this pill, and
        // the button itself only gets its Interactable flag.
        _imgBtnBack = buy.Pill().Fill(24, 18, 24, 30);
        (Image gem, _textNeedEventGem) = _imgBtnBack.Amount();
        (_btnBuy, gem.Sprite) = (buy, AssetStore.GetSprite("items/Item_EventGem"));
        // Built once with the slot; Refresh decides whether it shows.
        Box stamp = root.Plate(Tone.Danger).Centered(340, 84, 0, 70).Turned(10);
        stamp.Strong(AccountTexts.SoldOut).OneLine().Fill(14, 0, 14, 0);
        _gbjSoldOut = stamp.Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Attached here and not in Init, so that filling a slot again does not stack handlers.
        // They read _shopItemInfo at the moment of the click and so act for the latest item.
        _btnItemInfo.Clicked += OnBtnItemInfo;
        _btnBuy.Clicked += OnBtnBuy;
    }

    private void OnBtnItemInfo()
    {
        UISound.Button();
        UIPanel_AssetInfo.Open(_shopItemInfo._itemType);
    }

    private void OnBtnBuy()
    {
        UISound.Button();
        // Without a callback a press makes only its sound.
        _onBtn?.Invoke(_shopItemInfo);
    }
}
