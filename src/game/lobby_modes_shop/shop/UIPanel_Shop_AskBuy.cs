namespace Zelk;

/// <summary>What the popups of everything sold through the store share. Show it first, then fill it.</summary>
public abstract class UIPanel_Shop_AskBuy : UIPanel_Base
{
    protected UICom_ShopIcon _icon = null!;
    protected Image _imgIcon = null!;
    protected UICom_Shop_Bonus _bonus = null!;
    protected UICom_Shop_Contents _contents = null!;
    protected UICom_Shop_Countdown _countdown = null!;
    private Button[] _btnCloses = null!;
    private Label _textName = null!;
    private Label _textDesc = null!;
    private Label _textBuyCount = null!;
    private FaceButton _btnBuy = null!;
    private EShopProductID _productId;

    /// <summary>From the store's sheet to the server's answer, which then says what becomes of the popup.</summary>
    protected bool pIsBuying { get; private set; }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(0, 1200, 1420);
        (_rtContainer, _btnCloses, _textName, _isShowAnim) = (frame.Container, frame.Closes, frame.Title, true);
        Box showcase = frame.Body.Well().Top(0, 520);
        RectNode art = showcase.Group().Fill(6).Clipped();
        art.Rays(Theme.Number).Scaled(1.4f);
        _icon = art.Widget<UICom_ShopIcon>().Scaled(1.4f);
        _imgIcon = art.Picture().Centered(420, 420);
        _bonus = showcase.Widget<UICom_Shop_Bonus>();
        _countdown = showcase.Widget<UICom_Shop_Countdown>().At(Anchor.BottomRight, 20, 20, 400, 70).Hidden();
        _textDesc = frame.Body.Body().Top(530, 190);
        _contents = frame.Body.Widget<UICom_Shop_Contents>().Top(740, 200);
        _textBuyCount = frame.Body.Caption().Bottom(180, 70);
        _btnBuy = frame.Body.Button(Tone.Main, 0).At(Anchor.Bottom, 0, 0, 620, Theme.ButtonHeight).Named("Buy");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnBuy.Clicked += OnBtnBuy;
    }

    /// <param name="count">Purchases made and allowed, where the offer has a limit to show.</param>
    protected void Draw(EShopProductID productId, int nameKey, string description, (int Bought, int Most)? count)
    {
        (_productId, _textName.Text, _textDesc.Text) = (productId, UIText.Of(nameKey), description);
        _textBuyCount.Text = count is var (bought, most) ? UIText.Of(ShopTexts.Limit, bought, most) : "";
        _btnBuy.pLabel.Text = Store.GetPriceText(productId);

        // A limited offer stays listed after its last purchase, and the store would take payment for what the server refuses.
        _btnBuy.Interactable = count is not { Most: > 0 } limit || limit.Bought < limit.Most;
    }

    protected virtual void OnBought() => Hide();

    /// <summary>
    /// Whether the store may be asked. The store takes the money before the server is asked, so what the server would refuse is
    /// not sent to it.
    /// </summary>
    protected virtual bool MayStartPurchase() => true;

    protected virtual void OnPurchaseAnswered(int code)
    {
        if (code == ResultCodes.Success)
        {
            OnBought();
        }
    }

    private void OnBtnBuy()
    {
        UISound.Button();
        if (!MayStartPurchase())
        {
            return;
        }

        pIsBuying = true;
        Store.Buy(_productId, code =>
        {
            pIsBuying = false;
            OnPurchaseAnswered(code);
        });
    }
}
