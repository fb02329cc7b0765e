namespace Zelk;

/// <summary>The limited offer that a new Legend guardian has opened. It closes, and says so, when the offer ends.</summary>
[Panel(EPanelType.Shop_Hooking_AskBuy_Character)]
public sealed class UIPanel_Shop_Hooking_AskBuy_Character : UIPanel_Shop_AskBuy
{
    private readonly GlobalData_Shop.HookingInfo _globalDataHookingInfo = GlobalData.pInstance.pDataShop.pHookingInfo;
    private int _offerKey;

    /// <summary>
    /// The running offer of the row shown, looked up again each time: the server's list replaces the offers, and a countdown or
    /// the server may take this one down.
    /// </summary>
    private GlobalData_Shop.HookingInfo.ItemInfo? pOffer =>
        _globalDataHookingInfo.pDicItemInfo.GetValueOrDefault(_offerKey) is { _remainTime: > 0 } offer ? offer : null;

    public void Init(GlobalData_Shop.HookingInfo.ItemInfo? itemInfo)
    {
        if (itemInfo is not { _tableInfo: var row })
        {
            Hide();
            return;
        }

        _offerKey = row._key;
        Draw(row._productId_aos, row._name, UIText.Of(row._ex), (itemInfo._buyCount, row._buyMaxCount));
        _imgIcon.Sprite = UICom_Shop_Hooking_List_Slot.GetPortrait(row);
        _bonus.Init(row._discountRate);
        _contents.Init(row);
        _countdown.Node.SetActive(true);
        _countdown.Start(() => pOffer?._remainTime ?? 0, TimeUtils.GetRemainTimeString_14, mayRise: true);
        if (pOffer is null)
        {
            CloseAsEnded();
        }
    }

    /// <summary>A purchase under way is left to the server's answer.</summary>
    public override void Tick()
    {
        if (!pIsBuying && pOffer is null)
        {
            CloseAsEnded();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
    }

    protected override bool MayStartPurchase()
    {
        if (pOffer is null)
        {
            CloseAsEnded();
            return false;
        }

        return true;
    }

    protected override void OnPurchaseAnswered(int code)
    {
        if (code == ResultCodes.OfferEnded)
        {
            UIText.Toast(ShopTexts.OfferEnded);
            Hide();
            return;
        }

        base.OnPurchaseAnswered(code);
    }

    private void CloseAsEnded()
    {
        if (pIsShow)
        {
            UIText.Toast(ShopTexts.OfferEnded);
            Hide();
        }
    }
}
