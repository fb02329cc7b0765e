/*
 * Shows one gem shop offer with its item, price and purchases so far, and passes a press on to the
 * callback given to Init. Init stores the offer and the callback, then Refresh draws from them and
 * from the current GlobalData, so the shop can call Refresh alone after a purchase. The slot does
 * not buy anything itself: the panel behind the callback checks the gems and asks for the amount.
 */
namespace Zelk.UI;

/// <summary>One offer of the gem shop.</summary>
public sealed class UICom_Mode_Mine_Shop_Slot : UICom_Base
{
    private static readonly Color PriceColor = Color.FromRgb(0xCBCBCB);

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private UICom_Dim _comDim = null!;
    private Label _textName = null!;
    private Image _imgIconBack = null!;
    private Image _imgIcon = null!;
    private Label _textItemCount = null!;
    private Label _textBuyCount = null!;
    private Label _textNeedVillainGem = null!;
    private Button _btnBuy = null!;
    private Node _gbjSoldOut = null!;
    private Action<_119_shop_ModeMine.Values>? _onBtn;
    private _119_shop_ModeMine.Values? _tableInfo;

    public void Init(_119_shop_ModeMine.Values tableInfo, Action<_119_shop_ModeMine.Values> onBtn)
    {
        (_tableInfo, _onBtn) = (tableInfo, onBtn);
        Refresh();
    }

    public void Refresh()
    {
        // Nothing to draw until Init has stored an offer.
        if (_tableInfo is not { } offer)
        {
            return;
        }

        // An offer whose item is not in the item table is logged and left before any widget is
        // touched, so the slot keeps whatever it showed before.
        if (_110_item.GetItem(offer._itemType) is not { } item)
        {
            Log.Error($"_110_item not found, itemType = {offer._itemType}");
            return;
        }

        // An offer with no entry in the dictionary counts as bought zero times.
        int bought = _globalData.pDataContentModeMine.pDicShopBuyCount.GetValueOrDefault(offer._key);
        bool isSoldOut = bought >= offer._buyMaxCount;
        bool canPay = _globalData.GetItemCount(EItemType.VillainGem) >= offer._needVillainGemCount;
        // Slots are redrawn in place, so the dimming of an earlier sold-out state is restored
        // first and applied again at the end if it still holds.
        _comDim.Restore();
        _textName.Text = UIText.Of(item._name);
        _imgIconBack.Sprite = Manager_Resource.pInstance.GetItemBack(item._grade, ESizeType.Middle);
        _imgIcon.Sprite = Manager_Resource.pInstance.GetItemIcon(offer._itemType, ESizeType.Middle);
        _textItemCount.Text = $"{offer._itemCount:0.##}";
        _textBuyCount.Text = UIText.Of(ModeTexts.BoughtToday, bought, offer._buyMaxCount);
        _textNeedVillainGem.Text = $"{offer._needVillainGemCount}";
        _textNeedVillainGem.Color = canPay && !isSoldOut ? PriceColor : GlobalColors._notEnough;
        _comDim.RefreshGraphics();
        // Too few gems do not disable the button, they just change the price colour. The press
        // then reaches the panel, which tells the player what is lacking.
        _btnBuy.Interactable = !isSoldOut;
        _gbjSoldOut.SetActive(isSoldOut);
        if (isSoldOut)
        {
            _comDim.Dim();
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Card();
        _comDim = card.Node.AddComponent<UICom_Dim>();
        _textName = card.Tag().Top(16, 96, 20);
        _imgIconBack = card.Picture().At(Anchor.Top, 0, 120, 210, 210);
        _imgIcon = _imgIconBack.Picture().Fill(24);
        _textItemCount = _imgIconBack.Strong().AlignRight().OneLine().Bottom(8, 56, 16);
        _textBuyCount = card.Caption().OneLine().Top(340, 50, 16);
        FaceButton buy = card.Button(Tone.Confirm).Bottom(24, 126, 24).Named("Buy");
        (_btnBuy, _textNeedVillainGem) = (buy, buy.Pill().Fill(22, 18, 22, 32).ItemAmount(EItemType.VillainGem, 56));
        _gbjSoldOut = root.SoldOutStamp().At(Anchor.Top, 0, 180, 320, 90);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuy.Clicked += OnBtnBuy;
    }

    private void OnBtnBuy()
    {
        UISound.Button();
        if (_tableInfo is not null)
        {
            _onBtn?.Invoke(_tableInfo);
        }
    }
}
