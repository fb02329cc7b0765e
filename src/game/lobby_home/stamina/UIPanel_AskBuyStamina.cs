namespace Zelk;

/// <summary>The three ways to more stamina: a pack from the bag, a video, or rubies.</summary>
[Panel(EPanelType.AskBuyStamina)]
public sealed partial class UIPanel_AskBuyStamina : UIPanel_Base
{
    private const int VideoOfferKey = 1191003;
    private const int RubyOfferKey = 1193003;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private Node _gbjAskAds = null!;
    private Label _textAddStamina_Item = null!;
    private Label _textAddStamina_Ads = null!;
    private Label _textAddStamina_Ruby = null!;
    private Label[] _textStaminaPackCounts = null!;
    private Label _textNeedRuby = null!;
    private Label _textRemainBuyCount_Ads = null!;
    private Label _textRemainBuyCount_Ruby = null!;
    private Label _textRemainRefreshTime_Ads = null!;
    private Label _textRemainRefreshTime_Ruby = null!;
    private Button _btnUseItem = null!;
    private Node _gbjUseItem_Disabled = null!;
    private Button _btnBuy_Ads = null!;
    private Node _gbjBuy_Ads_Disabled = null!;
    private Button _btnBuy_Ruby = null!;
    private Node _gbjBuy_Ruby_Disabled = null!;

    private GlobalData_Shop.AssetInfo _globalDataShopAssetInfo => _globalData.pDataShop.pAssetInfo;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnChangedAsset>.Subscribe(OnEvent);
        Refresh();
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnChangedAsset>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnUseItem.Clicked += OnBtnUseItem;
        _btnBuy_Ads.Clicked += OnBtnBuy_Ads;
        _btnBuy_Ruby.Clicked += OnBtnBuy_Ruby;
    }

    private static void OnBtnUseItem()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_Inventory_Use>(EPanelType.Inventory_Use).Init(EItemType.EnergyPack30);
    }

    /// <summary>A way that is used up shows its grey plate in place of its button.</summary>
    private static void SetAvailable(Button button, Node disabled, bool isAvailable)
    {
        button.Node.SetActive(isAvailable);
        disabled.SetActive(!isAvailable);
    }

    private void OnEvent(OnChangedAsset msg) => Refresh();

    private void Refresh()
    {
        _119_shop_Asset_Free.Values video = _119_shop_Asset_Free.Require(VideoOfferKey);
        _119_shop_Asset_Ruby.Values ruby = _119_shop_Asset_Ruby.Require(RubyOfferKey);
        _gbjAskAds.SetActive(true);
        _textAddStamina_Item.Text = $"+{Tuning.EnergyPackStamina.Long}";
        _textAddStamina_Ads.Text = $"+{video._itemCount}";
        _textAddStamina_Ruby.Text = $"+{ruby._itemCount}";

        long packs = _globalData.GetItemCount(EItemType.EnergyPack30);
        Array.ForEach(_textStaminaPackCounts, text => text.Text = UIText.Of(AccountTexts.Held, packs));
        _textNeedRuby.Text = $"{ruby._needRuby:#,##0}";

        int videos = _globalDataShopAssetInfo.pDicFreeBuyCount.GetValueOrDefault(VideoOfferKey).Ad;
        int purchases = _globalDataShopAssetInfo.pDicRubyBuyCount.GetValueOrDefault(RubyOfferKey);
        _textRemainBuyCount_Ads.Text = UIText.Of(AccountTexts.CountOfLimit, video._adCount - videos, video._adCount);
        _textRemainBuyCount_Ruby.Text = UIText.Of(AccountTexts.CountOfLimit, ruby._buyMaxCount - purchases, ruby._buyMaxCount);
        _textRemainRefreshTime_Ads.Text = _textRemainRefreshTime_Ruby.Text = TimeUtils.GetRemainTimeString_14((int)_globalData._remainTimeOfToday);

        SetAvailable(_btnUseItem, _gbjUseItem_Disabled, packs > 0);
        SetAvailable(_btnBuy_Ads, _gbjBuy_Ads_Disabled, videos < video._adCount);
        SetAvailable(_btnBuy_Ruby, _gbjBuy_Ruby_Disabled, purchases < ruby._buyMaxCount);
    }

    private void OnBtnBuy_Ads()
    {
        UISound.Button();
        Manager_Ads.pInstance.ShowAd(isRewarded =>
        {
            if (isRewarded)
            {
                GameClient.pInstance.Shop_AssetFreeBuy(VideoOfferKey, false, OnVideoClaimed);
                Analytics.LogEvent("log_ad_goods_stamina");
            }
        });
    }

    private void OnVideoClaimed(int code)
    {
        if (code == ResultCodes.Success)
        {
            Refresh();
        }
        else if (code == ResultCodes.DayChanged)
        {
            DayRollover.Recover(Refresh);
        }
    }

    private void OnBtnBuy_Ruby()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Asset_AskBuyStamina>(EPanelType.Shop_Asset_AskBuyStamina).Init(_119_shop_Asset_Ruby.Require(RubyOfferKey), _ => Refresh());
    }
}
