/*
 * Hosts the normal and advanced draw cards, the guardian point balance and the ways to the point
 * shop and the rates. Show subscribes to the closing of other panels, wakes both cards and
 * refreshes them; Hide undoes the subscription and puts the cards to rest. While the tab is shown,
 * OnEvent refreshes it after panels that can change points or tickets have closed.
 */
namespace Zelk;

/// <summary>The tab of the guardian draws.</summary>
[Panel(EPanelType.Shop_Character)]
public sealed class UIPanel_Shop_Character : UIPanel_Base
{
    private ScrollView _scrollRect = null!;
    private UICom_Shop_Character_GachaNormal _comGachaNormal = null!;
    private UICom_Shop_Character_GachaAdvanced _comGachaAdvanced = null!;
    private Button _btnGPShop = null!;
    private Button _btnGPShopTip = null!;
    private Button _btnProbability = null!;
    private Label _textGP = null!;
    private UICom_ToastPopup _popupGPShopTip = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Subscribed only once the base has agreed to show, and released in Hide; the two must
        // stay paired, or a hidden tab would go on refreshing.
        Tracker<OnHidedPanel>.Subscribe(OnEvent);
        _scrollRect.ScrollToStart();
        _comGachaNormal.OnShow();
        _comGachaAdvanced.OnShow();
        // The tip may still be open from the last visit.
        _popupGPShopTip.Hide();
        Refresh();
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnHidedPanel>.Unsubscribe(OnEvent);
        _comGachaNormal.OnHide();
        _comGachaAdvanced.OnHide();
        return base.Hide();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode body = root.ShopBody();
        _scrollRect = body.ScrollColumn(gap: 30, padding: 10);
        RowLayout tools = _scrollRect.Row().Sized(0, 130);
        (Image points, _textGP) = tools.Pill().Sized(0, 100).Flex().Amount(size: 80);
        points.Sprite = AssetStore.GetSprite("items/Item_GuardianPoint");
        _btnGPShopTip = tools.IconButton("info");
        _btnGPShop = tools.Button(Tone.Violet, ShopTexts.PointShop, Theme.Strong).Sized(440, 120).Named("PointShop");
        _btnProbability = tools.Button(Tone.Violet, ShopTexts.Rates, Theme.Strong).Sized(340, 120).Named("Rates");
        _comGachaNormal = _scrollRect.Widget<UICom_Shop_Character_GachaNormal>();
        _comGachaAdvanced = _scrollRect.Widget<UICom_Shop_Character_GachaAdvanced>();
        // The tip hangs on the body and not in the scroll column, so it takes no place among the
        // cards and does not scroll with them.
        _popupGPShopTip = UICom_ToastPopup.Build(body, ShopTexts.PointTip).At(Anchor.TopLeft, 20, 150, 1000, 260);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnGPShop.Clicked += OnBtnGPShop;
        _btnGPShopTip.Clicked += OnBtnGPShopTip;
        _btnProbability.Clicked += OnBtnProbability;
    }

    private static void OnBtnGPShop()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Shop_Character_GPShop);
    }

    private static void OnBtnProbability()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel(EPanelType.Shop_Character_ProbabilityTable);
    }

    private void OnBtnGPShopTip()
    {
        UISound.Button();
        _popupGPShopTip.Show();
    }

    private void OnEvent(OnHidedPanel msg)
    {
        // Only the draw result and the point shop matter here; closing the rates table, for
        // instance, changes nothing that this tab shows.
        if (msg._panelType is EPanelType.Shop_Character_GachaResult or EPanelType.Shop_Character_GPShop)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        _comGachaNormal.Refresh();
        _comGachaAdvanced.Refresh();
        // The format drops needless decimals and does not group thousands: 1200 shows as 1200, and
        // 12.5 as 12.5.
        _textGP.Text = $"{GlobalData.pInstance.GetItemCount(EItemType.GuardianPoint):0.##}";
    }
}
