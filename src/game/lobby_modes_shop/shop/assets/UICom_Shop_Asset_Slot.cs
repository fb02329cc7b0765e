/*
 * Draws one offer of the currency tab and carries out its purchase. Each Init method stores its
 * row, clears the other two and calls Draw, which resets what the kinds share; the stored row
 * later tells OnBtnBuy which way to buy. Free and ruby purchases go to the server and return
 * through OnReply and HandleReply, which redraw the card or recover from a day change. Stamina and
 * cash offers are handed to popups. Purchase counts live in the shared AssetInfo, not in the card.
 */
namespace Zelk;

/// <summary>One currency offer: free (then for videos), for rubies, or from the store. A pooled card changes its kind.</summary>
public sealed partial class UICom_Shop_Asset_Slot : UICom_Base
{
    /// <summary>
    /// Keyed by the _key of a free offer; a row without an entry is still bought, but logs no
    /// event.
    /// </summary>
    private static readonly Dictionary<int, string> AdEvents = new()
    {
        [1191001] = "log_ad_goods_ruby",
        [1191002] = "log_ad_goods_gold",
        [1191003] = "log_ad_goods_stamina",
    };

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private _119_shop_Asset_Free.Values? _tableInfo_Free;
    private _119_shop_Asset_Ruby.Values? _tableInfo_Ruby;
    private _119_shop_Asset_Cash.Values? _tableInfo_Cash;

    private GlobalData_Shop.AssetInfo _globalDataShopAssetInfo => _globalData.pDataShop.pAssetInfo;

    /// <summary>What follows a free or ruby purchase, here and in the stamina popup.</summary>
    public static void HandleReply(int code, Action onBought)
    {
        if (code == ResultCodes.Success)
        {
            onBought();
        }
        else if (code == ResultCodes.DayChanged)
        {
            // The message goes out only once the recovery calls back, and makes the open currency
            // tab rebuild its shelves.
            DayRollover.Recover(() => Tracker<OnChangedShopAssetInfo>.Track(default));
        }
    }

    public void Init_Free(_119_shop_Asset_Free.Values row)
    {
        (_tableInfo_Free, _tableInfo_Ruby, _tableInfo_Cash) = (row, null, null);
        (int free, int ads) = _globalDataShopAssetInfo.pDicFreeBuyCount.GetValueOrDefault(row._key);
        // Free purchases come before videos. With _freeCount 1 and _adCount 3, counts of (0, 0)
        // show the free look, (1, 1) the video look with 1 of 3, and (1, 3) no look, which means
        // sold out.
        bool isFree = free < row._freeCount;
        Draw(row._key, row._name, row._icon, row._itemCount, isFree ? _gbjFree : ads < row._adCount ? _gbjAd : null);
        DrawCount(!isFree && row._adCount > 1, ads, row._adCount);
    }

    public void Init_Ruby(_119_shop_Asset_Ruby.Values row)
    {
        (_tableInfo_Free, _tableInfo_Ruby, _tableInfo_Cash) = (null, row, null);
        int bought = _globalDataShopAssetInfo.pDicRubyBuyCount.GetValueOrDefault(row._key);
        // A _buyMaxCount of 0 means no limit, so such an offer never sells out and shows no
        // counter.
        bool isSoldOut = row._buyMaxCount > 0 && bought >= row._buyMaxCount;
        Draw(row._key, row._name, row._icon, row._itemCount, isSoldOut ? null : _gbjNeedRuby);
        DrawCount(row._buyMaxCount > 0, bought, row._buyMaxCount);
        // Has to follow Draw, which hides the countdown; a sold-out offer shows it where the price
        // was.
        _gbjRemainTime.SetActive(isSoldOut);
        _countdown.StartUntilTomorrow(TimeUtils.GetRemainTimeString_15);
        _textNeedRuby.Text = $"{row._needRuby:#,##0}";
        RefreshPriceColor();
    }

    public void Init_Cash(_119_shop_Asset_Cash.Values row)
    {
        (_tableInfo_Free, _tableInfo_Ruby, _tableInfo_Cash) = (null, null, row);
        Draw(row._key, row._name, row._icon, row._rubyCount, _gbjPrice);
        DrawCount(false, 0, 0);
        _textPrice.Text = Store.GetPriceText(row._productId_aos);
        // Has to follow Draw, which resets the bonus so that a reused card does not keep the last
        // one.
        _gbjBonusRate.Init(row._BonusRate, row._BonusRubyCount);
    }

    /// <summary>
    /// Without a ruby row the price counts as 0, so the tab can call this on its cards whatever
    /// their kind.
    /// </summary>
    public void RefreshPriceColor() =>
        _textNeedRuby.Color = _globalData.CheckAsset(EItemType.Ruby, _tableInfo_Ruby?._needRuby ?? 0) ? Color.White : GlobalColors._notEnough;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuy.Clicked += OnBtnBuy;
    }

    /// <param name="price">The look of the button; null when the offer is sold out.</param>
    private void Draw(int key, int nameKey, string icon, int amount, Node? price)
    {
        Node.Name = $"{key}";
        _icon.Show(icon);
        (_textName.Text, _textAmount.Text) = (UIText.Of(nameKey), $"{amount:#,##0}");
        // At most one look stays on; a null price matches none and turns all four off.
        Array.ForEach([_gbjFree, _gbjAd, _gbjNeedRuby, _gbjPrice], look => look.SetActive(look == price));
        _gbjBonusRate.Init(0);
        _gbjRemainTime.SetActive(false);
        _gbjSoldOut.SetActive(price is null);
        _btnBuy.Interactable = price is not null;
        _btnBuy.pTone = price == _gbjFree ? Tone.Confirm : price == _gbjAd ? Tone.Other : Tone.Violet;
        _art.Tint = price is null ? Theme.Dimmed : Color.White;
    }

    private void DrawCount(bool isShown, int used, int limit)
    {
        _gbjRemainBuyCount.SetActive(isShown);
        _textRemainBuyCount.Text = UIText.Of(AccountTexts.CountOfLimit, used, limit);
    }

    private void OnBtnBuy()
    {
        // The stamina popup buys the same offers over this panel without redrawing it, so a row reads the counts again
        // when it is pressed: one sold out meanwhile turns grey and sends nothing.
        Refresh();
        if (!_btnBuy.Interactable)
        {
            return;
        }

        if (_tableInfo_Free is { } free)
        {
            UISound.Button();
            BuyFree(free);
        }
        else if (_tableInfo_Ruby is { _group: EShopGroup.Stamina } stamina)
        {
            UISound.Window();
            // The popup calls back after a purchase and on cancel, so the card is redrawn either
            // way.
            Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Asset_AskBuyStamina>(EPanelType.Shop_Asset_AskBuyStamina).Init(stamina, _ => Refresh());
        }
        else if (_tableInfo_Ruby is { } ruby)
        {
            UISound.Button();
            UIText.Ask(UIText.Of(ShopTexts.AskBuyItem, UIText.Of(ruby._name)), () => BuyForRubies(ruby));
        }
        else
        {
            UISound.Window();
            Manager_UI.pInstance.ShowPanel<UIPanel_Shop_Asset_AskBuyRubyFromCash>(EPanelType.Shop_Asset_AskBuyRubyFromCash).Init(_tableInfo_Cash);
        }
    }

    private void BuyFree(_119_shop_Asset_Free.Values row)
    {
        // Repeats the test of Init_Free, so the flag sent to the server (true for free, false for
        // a video) agrees with the look that was pressed.
        if (_globalDataShopAssetInfo.pDicFreeBuyCount.GetValueOrDefault(row._key).Free < row._freeCount)
        {
            GameClient.pInstance.Shop_AssetFreeBuy(row._key, true, OnReply);
            return;
        }

        Manager_Ads.pInstance.ShowAd(isRewarded =>
        {
            if (isRewarded)
            {
                // Sent only after a rewarded video, so one broken off asks for no purchase.
                GameClient.pInstance.Shop_AssetFreeBuy(row._key, false, OnReply);
            }

            if (isRewarded && AdEvents.TryGetValue(row._key, out string? name))
            {
                Analytics.LogEvent(name);
            }
        });
    }

    private void BuyForRubies(_119_shop_Asset_Ruby.Values row)
    {
        if (UIText.CanPay(EItemType.Ruby, row._needRuby))
        {
            GameClient.pInstance.Shop_AssetRubyBuy(row._key, 1, OnReply);
        }
    }

    private void OnReply(int code) => HandleReply(code, Refresh);

    /// <summary>
    /// Cash rows are left as drawn; they change only when the shelf runs Init again.
    /// </summary>
    private void Refresh()
    {
        if (_tableInfo_Free is not null)
        {
            Init_Free(_tableInfo_Free);
        }
        else if (_tableInfo_Ruby is not null)
        {
            Init_Ruby(_tableInfo_Ruby);
        }
    }
}
