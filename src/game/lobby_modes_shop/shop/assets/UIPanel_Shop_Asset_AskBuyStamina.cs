/*
 * Lets the player pick a number of stamina bundles and sends one ruby purchase for them all. Init
 * stores the row and the count bought so far, then sets the picker, whose Changed event redraws
 * limit and price through Refresh. Confirming sends the request and closes the popup at once; the
 * reply goes through the card's HandleReply. The caller learns of a purchase or a cancel through
 * _onResult.
 */
namespace Zelk;

/// <summary>Asks how many bundles of stamina to buy for rubies. Show it first, then fill it.</summary>
[Panel(EPanelType.Shop_Asset_AskBuyStamina)]
public sealed class UIPanel_Shop_Asset_AskBuyStamina : UIPanel_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private UICom_ShopIcon _icon = null!;
    private Label _textLimited = null!;
    private Label _textName = null!;
    private Label _textNeedRuby = null!;
    private UICom_CountPicker _picker = null!;
    private Button _onBtnConfirm = null!;
    private _119_shop_Asset_Ruby.Values _tableInfo = null!;
    private Action<bool>? _onResult;
    private int _boughtCount;

    /// <summary>
    /// Widened to long before multiplying, so that a large price times the count cannot overflow an
    /// int; 50 rubies times 3 gives 150.
    /// </summary>
    private long pPrice => (long)_tableInfo._needRuby * _picker.pCount;

    /// <param name="onResult">Gets true after a purchase, and false when the popup is closed without one.</param>
    public void Init(_119_shop_Asset_Ruby.Values? tableInfo, Action<bool>? onResult)
    {
        if (tableInfo is not { _group: EShopGroup.Stamina })
        {
            Hide();
            return;
        }

        (_tableInfo, _onResult, _textName.Text) = (tableInfo, onResult, UIText.Of(tableInfo._name));
        _boughtCount = _globalData.pDataShop.pAssetInfo.pDicRubyBuyCount.GetValueOrDefault(tableInfo._key);
        _icon.Show(tableInfo._icon);
        // Comes last because Refresh, run by the picker's Changed, reads the row and the bought
        // count. With a limit of 5 and 2 bought, the picker gets 3.
        _picker.Init(tableInfo._buyMaxCount - _boughtCount);
    }

    /// <summary>
    /// Takes the cancel path so that the caller gets its false here too.
    /// </summary>
    public override bool HideByBackButton()
    {
        OnBtnCancel();
        return true;
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(ShopTexts.BuyStamina, 1200, 1220);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        Box well = frame.Body.Well().Top(0, 540);
        well.Glow(Theme.Good).At(Anchor.Top, 0, -30, 480, 480);
        _icon = well.Widget<UICom_ShopIcon>().At(Anchor.Top, 0, 200, 0, 0);
        _textName = well.Heading().Bottom(90, 80, 30);
        _textLimited = well.Caption().Bottom(24, 60, 30);
        _picker = frame.Body.Widget<UICom_CountPicker>().Top(570, 220);
        (FaceButton confirm, _, _textNeedRuby) = frame.Body.PriceButton(Tone.Confirm, ShopTexts.Buy, "ruby");
        _onBtnConfirm = confirm.At(Anchor.Bottom, 0, 0, 520, 190).Named("Confirm");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnCancel);
        _picker.Changed += Refresh;
        _onBtnConfirm.Clicked += OnBtnConfirm;
    }

    private void Refresh()
    {
        // Shows where the count would stand after this purchase: 2 bought and 1 picked of 5 gives
        // 3 and 5.
        _textLimited.Text = UIText.Of(ShopTexts.Limit, _boughtCount + _picker.pCount, _tableInfo._buyMaxCount);
        _textNeedRuby.Text = UIText.Amount(pPrice);
        _textNeedRuby.Color = _globalData.CheckAsset(EItemType.Ruby, pPrice) ? Color.White : GlobalColors._notEnough;
    }

    private void OnBtnCancel()
    {
        _onResult?.Invoke(false);
        Hide();
    }

    private void OnBtnConfirm()
    {
        UISound.Button();
        if (UIText.CanPay(EItemType.Ruby, pPrice))
        {
            GameClient.pInstance.Shop_AssetRubyBuy(
                _tableInfo._key, _picker.pCount, code => UICom_Shop_Asset_Slot.HandleReply(code, () => _onResult?.Invoke(true)));
            // Calls Hide directly, since OnBtnCancel would report false for a purchase that is on
            // its way. Without enough rubies the popup stays open.
            Hide();
        }
    }
}
