namespace Zelk;

/// <summary>The three ways to more stamina: a pack from the bag, a video, or rubies.</summary>
[Panel(EPanelType.AskBuyStamina)]
public sealed class UIPanel_AskBuyStamina : UIPanel_Base
{
    private const int VideoOfferKey = 1191003;
    private const int RubyOfferKey = 1193003;

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private UICom_StaminaOffer _offerItem = null!;
    private UICom_StaminaOffer _offerAds = null!;
    private UICom_StaminaOffer _offerRuby = null!;
    private Label _textNeedRuby = null!;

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

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(AccountTexts.GetStamina, 1340, 1020);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        RectNode shelf = frame.Body.Well().Group().Fill(24);
        _offerItem = UICom_StaminaOffer.Build(shelf, "items/Item_EnergyPack30", Tone.Confirm, resetsDaily: false).Cell(0, 3, Theme.Gap).Named("Pack");
        _offerAds = UICom_StaminaOffer.Build(shelf, "icons/video_ad", Tone.Other, resetsDaily: true).Cell(1, 3, Theme.Gap).Named("Video");
        _offerRuby = UICom_StaminaOffer.Build(shelf, "icons/battery", Tone.Main, resetsDaily: true).Cell(2, 3, Theme.Gap).Named("Ruby");
        _offerItem.pButton.Strong(AccountTexts.Use).Fill(16, 4, 16, 18);
        _offerAds.pButton.Strong(AccountTexts.Watch).Fill(16, 4, 16, 18);
        (_, _textNeedRuby) = _offerRuby.pButton.Group().Fill(16, 4, 16, 18).Amount("ruby");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _offerItem.pButton.Clicked += OnBtnUseItem;
        _offerAds.pButton.Clicked += OnBtnBuy_Ads;
        _offerRuby.pButton.Clicked += OnBtnBuy_Ruby;
    }

    private static void OnBtnUseItem()
    {
        UISound.Window();
        Manager_UI.pInstance.ShowPanel<UIPanel_Inventory_Use>(EPanelType.Inventory_Use).Init(EItemType.EnergyPack30);
    }

    private void OnEvent(OnChangedAsset msg) => Refresh();

    private void Refresh()
    {
        _119_shop_Asset_Free.Values video = _119_shop_Asset_Free.Require(VideoOfferKey);
        _119_shop_Asset_Ruby.Values ruby = _119_shop_Asset_Ruby.Require(RubyOfferKey);
        long packs = _globalData.GetItemCount(EItemType.EnergyPack30);
        int videosLeft = video._adCount - _globalDataShopAssetInfo.pDicFreeBuyCount.GetValueOrDefault(VideoOfferKey).Ad;
        int purchasesLeft = ruby._buyMaxCount - _globalDataShopAssetInfo.pDicRubyBuyCount.GetValueOrDefault(RubyOfferKey);

        _offerItem.Draw(Tuning.EnergyPackStamina.Long, UIText.Of(AccountTexts.Held, packs), packs > 0);
        _offerAds.Draw(video._itemCount, UIText.Of(AccountTexts.CountOfLimit, videosLeft, video._adCount), videosLeft > 0);
        _offerRuby.Draw(ruby._itemCount, UIText.Of(AccountTexts.CountOfLimit, purchasesLeft, ruby._buyMaxCount), purchasesLeft > 0);
        _textNeedRuby.Text = $"{ruby._needRuby:#,##0}";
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
