/*
 * Draws one shop slot from the tower's shared data and reports clicks by slot index. Init must
 * come first, because the index picks both the stored item and the gate that opens the slot.
 * Refresh derives the whole look from IsOpen, FindOffer and the bought flag, and
 * PlayDetectingEffect adds the scan animation afterwards. Buying is left to the owner's callback,
 * which looks the offer up again through FindOffer.
 */
namespace Zelk.UI;

/// <summary>One slot of the starlight shop: locked, empty, on offer or sold.</summary>
public sealed class UICom_Mode_Tower_Shop_Slot : UICom_Base
{
    private static readonly Color NoteColor = Color.FromRgb(0xD8D8D8);
    private static readonly Color FoundColor = Color.FromRgb(0x78D900);
    private static readonly Color PriceColor = Color.FromRgb(0x9FFF3F);

    private readonly GlobalData _globalData = GlobalData.pInstance;

    // Open, then locked.
    private readonly BoxStyle[] _sprContainers = [Theme.Card, Theme.Well];
    private Box _imgContainer = null!;
    /// <summary>
    /// Grey search icon, loaded the first time a slot without an offer is drawn and then kept; a
    /// failed load is tried again at the next such Refresh.
    /// </summary>
    private Sprite? _sprIconMiss;
    private Image _imgIcon = null!;
    private Label _textCount = null!;
    private Node _gbjSoldOut = null!;
    private Node _gbjLock = null!;
    private Label _textNeedStarlight = null!;
    private Button _btnBuy = null!;
    private Label _textDesc = null!;
    private Node _gbjArrow = null!;
    private Node _gbjActiveEffect = null!;
    private RigGraphic _animDetectionEffect = null!;
    private Action<int>? _onBtn;
    private int _slotIndex;

    /// <summary>
    /// A slot beyond the end of the stored items reads as (0, false), so it counts as empty instead
    /// of throwing.
    /// </summary>
    private (int DataKey, bool IsBought) pItem => _globalData.pDataContentModeTower.pShopItems.ElementAtOrDefault(_slotIndex);

    /// <summary>
    /// Static, so that the shop can count open slots without asking each one. The stage number is
    /// the next gate to climb, so a slot opens once that gate is reached, not cleared.
    /// </summary>
    public static bool IsOpen(int slotIndex) => GlobalData.pInstance.pDataContentModeTower.pStageNum >= GetOpeningGate(slotIndex);

    public void Init(int slotIndex, Action<int> onBtn) => (_slotIndex, _onBtn) = (slotIndex, onBtn);

    /// <summary>Null for a locked slot, and for one in which the scan found nothing.</summary>
    public _119_shop_ModeTower.Values? FindOffer()
    {
        // The lock is tested before the item, so a key stored for a slot that is still shut is not
        // offered.
        if (!IsOpen(_slotIndex) || pItem.DataKey == 0)
        {
            return null;
        }

        _119_shop_ModeTower.Values? offer = _119_shop_ModeTower.GetItem(pItem.DataKey);
        if (offer is null)
        {
            // A key without a table row is logged and returned as null; Refresh tells this case
            // from an empty slot by the key not being 0.
            Log.Error($"_119_shop_ModeTower not found, key = {pItem.DataKey}");
        }

        return offer;
    }

    public void Refresh()
    {
        bool isOpen = IsOpen(_slotIndex);
        _119_shop_ModeTower.Values? offer = FindOffer();
        bool isOnSale = offer is not null && !pItem.IsBought;
        // Locked, empty and offered slots stay visible. The one case that hides the slot is an
        // open one whose key has no table row.
        Node.SetActive(!isOpen || offer is not null || pItem.DataKey == 0);
        // Cuts off a running scan effect, so PlayDetectingEffect has to be called after Refresh,
        // not before.
        _animDetectionEffect.Node.SetActive(false);
        _imgContainer.Style = _sprContainers[isOpen ? 0 : 1];
        _imgIcon.Node.SetActive(isOpen);
        _gbjArrow.SetActive(isOpen);
        _gbjLock.SetActive(!isOpen);
        _gbjSoldOut.SetActive(offer is not null && pItem.IsBought);
        _gbjActiveEffect.SetActive(isOnSale);
        // A sold offer keeps its button and price on view, but the button no longer reacts.
        _btnBuy.Node.SetActive(offer is not null);
        _btnBuy.Interactable = isOnSale;
        // Covers both locked and empty slots; the text tells them apart. The price label can keep
        // its old value, because its button is hidden here.
        if (offer is null)
        {
            (_imgIcon.Sprite, _textCount.Text, _textDesc.Color) = (_sprIconMiss ??= AssetStore.GetSprite("icons/search")?.Grey, "", NoteColor);
            _textDesc.Text = isOpen ? UIText.Of(ModeTexts.NothingFound) : UIText.Of(ModeTexts.OfferOpensAt, GetOpeningGate(_slotIndex));
            return;
        }

        _imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(offer._itemType, ESizeType.Middle);
        _textCount.Text = $"{offer._itemCount:#,##0}";
        _textNeedStarlight.Text = $"{offer._needStarlightCount:#,##0}";
        // Lack of starlight only recolours the price. The button stays active, and the shop
        // answers the click with a toast.
        _textNeedStarlight.Color = _globalData.GetItemCount(EItemType.Starlight) < offer._needStarlightCount ? GlobalColors._notEnough : PriceColor;
        (_textDesc.Text, _textDesc.Color) = (UIText.Of(ModeTexts.Found), FoundColor);
    }

    public void PlayDetectingEffect()
    {
        // Slots without an offer stay still. The effect's node is switched on for one run and
        // switches itself off when that ends.
        if (FindOffer() is { } offer)
        {
            _animDetectionEffect.Node.SetActive(true);
            _animDetectionEffect.Player.Play(
                offer._isBigChance ? "UIF_Mode_StarGate_Found_Great" : "UIF_Mode_StarGate_Found",
                loop: false,
                () => _animDetectionEffect.Node.SetActive(false));
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _imgContainer = root.Fill().Card();
        _gbjArrow = root.Icon("star").At(Anchor.Top, 0, -88, 80, 80).Node;
        RectNode middle = root.Group("Item").At(Anchor.Top, 0, 36, 190, 190);
        _gbjActiveEffect = middle.Rays(Theme.Cp).Scaled(0.36f).Node;
        _imgIcon = middle.Picture();
        _gbjLock = middle.Icon("lock").Fill(30).Node;
        _textCount = root.Strong().OneLine().Top(196, 56, 16);
        _textDesc = root.Tag().Top(254, 88, 14);
        FaceButton buy = root.Button(Tone.Confirm).Bottom(20, 122, 16).Named("Buy");
        (_btnBuy, _textNeedStarlight) = (buy, buy.Pill().Fill(18, 16, 18, 30).ItemAmount(EItemType.Starlight, 56));
        _gbjSoldOut = root.SoldOutStamp().At(Anchor.Top, 0, 86, 270, 84);
        _animDetectionEffect = middle.Animation("UiStarFound");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuy.Clicked += OnBtnBuy;
    }

    /// <summary>
    /// Each slot opens one gate after the slot before it: with a floor of 20, slot 0 opens at gate
    /// 20 and slot 3 at gate 23.
    /// </summary>
    private static int GetOpeningGate(int slotIndex) => (Tuning.TowerShopSlotFloor + slotIndex).Int;

    private void OnBtnBuy()
    {
        UISound.Button();
        _onBtn?.Invoke(_slotIndex);
    }
}
