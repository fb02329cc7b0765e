/*
 * Draws one package row and opens its purchase popup. A derived card creates the nodes in
 * BuildLayout and names its popup; Init then stores the row and calls Refresh, which can run again
 * whenever purchase counts change. The counts live in the global shop data, not in the card.
 */
namespace Zelk;

/// <summary>What the cards of regular and of limited packages share.</summary>
public abstract class UICom_Shop_Package_Slot : UICom_Base
{
    protected CanvasGroup _art = null!;
    protected FaceButton _btnBuy = null!;
    protected Label _textName = null!;
    protected Label _textBuyCount = null!;
    protected UICom_ShopIcon _icon = null!;
    protected UICom_Shop_Contents _contents = null!;
    protected UICom_Shop_Bonus _gbjBonusRate = null!;
    protected Node _gbjSoldOut = null!;

    private readonly GlobalData_Shop.PackageInfo _globalDataShopPackageInfo = GlobalData.pInstance.pDataShop.pPackageInfo;

    protected _119_shop_Package.Values _tableInfo { get; private set; } = null!;

    /// <summary>
    /// A package without an entry counts as bought 0 times.
    /// </summary>
    protected int pBuyCount => _globalDataShopPackageInfo.pDicBuyCount.GetValueOrDefault(_tableInfo._key);

    protected bool pIsSoldOut => IsSoldOut(_tableInfo);

    protected abstract EPanelType pPopup { get; }

    /// <summary>
    /// Static, so that a list can sort rows before they have cards, and the popup can show the
    /// count without one.
    /// </summary>
    public static int GetBuyCount(_119_shop_Package.Values row) => GlobalData.pInstance.pDataShop.pPackageInfo.pDicBuyCount.GetValueOrDefault(row._key);

    /// <summary>A limit of 0 means no limit to a limited package, and none at all of a regular one.</summary>
    public static bool IsSoldOut(_119_shop_Package.Values row) =>
        GetBuyCount(row) >= row._buyMaxCount && (row._group == EShopGroup.Package || row._buyMaxCount > 0);

    public void Init(_119_shop_Package.Values tableInfo)
    {
        (_tableInfo, Node.Name) = (tableInfo, $"{tableInfo._key}");
        Refresh();
    }

    /// <summary>
    /// Needs the row that Init stores. Overrides call this first and then add their own count text.
    /// </summary>
    public virtual void Refresh()
    {
        bool isSoldOut = pIsSoldOut;
        _icon.Show(_tableInfo._icon);
        _textName.Text = UIText.Of(_tableInfo._name);
        _contents.Init(_tableInfo);
        _gbjBonusRate.Init(_tableInfo._discountRate);
        (_btnBuy.Interactable, _btnBuy.pLabel.Text) = (!isSoldOut, Store.GetPriceText(_tableInfo._productId_aos));
        _art.Tint = isSoldOut ? Theme.Dimmed : Color.White;
        _gbjSoldOut.SetActive(isSoldOut);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Hooked up here and not in Init, which runs for every row the card is given and would add
        // the handler again.
        _btnBuy.Clicked += OnBtnBuy;
    }

    private void OnBtnBuy()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Package_AskBuy>(pPopup).Init(_tableInfo);
    }
}
