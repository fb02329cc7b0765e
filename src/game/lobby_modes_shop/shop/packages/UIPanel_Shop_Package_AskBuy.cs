namespace Zelk;

/// <summary>Offers a package; a limited one shows when it is restocked, and redraws with the new day's count.</summary>
public abstract class UIPanel_Shop_Package_AskBuy : UIPanel_Shop_AskBuy
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private _119_shop_Package.Values? _tableInfo;
    private int _dayRefreshCount;

    private bool pIsLimited => _tableInfo is { _group: not EShopGroup.Package };

    public void Init(_119_shop_Package.Values? tableInfo)
    {
        if (tableInfo is null)
        {
            Hide();
            return;
        }

        (_tableInfo, _dayRefreshCount) = (tableInfo, _globalData.pDayRefreshCount);
        Draw(tableInfo._productId_aos, tableInfo._name, UIText.Of(tableInfo._ex), (UICom_Shop_Package_Slot.GetBuyCount(tableInfo), tableInfo._buyMaxCount));
        _icon.Show(tableInfo._icon);
        _bonus.Init(tableInfo._discountRate);
        _contents.Init(tableInfo);

        _countdown.Node.SetActive(pIsLimited);
        _countdown.Start(
            () => tableInfo._group == EShopGroup.Limited_Day ? _globalData._remainTimeOfToday : _globalData._remainTimeOfWeek, TimeUtils.GetRemainTimeString_15);
    }

    /// <summary>A new day brings a limited package's new count, however it was fetched.</summary>
    public override void Tick()
    {
        if (pIsLimited && _dayRefreshCount != _globalData.pDayRefreshCount)
        {
            Init(_tableInfo);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
    }

    /// <summary>Yesterday's count would be refused: the new day is fetched instead, and the popup stays open with it.</summary>
    protected override bool MayStartPurchase()
    {
        if (pIsLimited && !_globalData.pIsReceivedDayRefresh)
        {
            DayRollover.Recover(() => Tracker<OnChangedShopPackage>.Track(default));
            return false;
        }

        return true;
    }
}
