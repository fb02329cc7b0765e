namespace Zelk;

/// <summary>Offers a package; a limited one shows when it is restocked.</summary>
public abstract class UIPanel_Shop_Package_AskBuy : UIPanel_Shop_AskBuy
{
    public void Init(_119_shop_Package.Values? tableInfo)
    {
        if (tableInfo is null)
        {
            Hide();
            return;
        }

        Draw(tableInfo._productId_aos, tableInfo._name, UIText.Of(tableInfo._ex), (UICom_Shop_Package_Slot.GetBuyCount(tableInfo), tableInfo._buyMaxCount));
        _icon.Show(tableInfo._icon);
        _bonus.Init(tableInfo._discountRate);
        _contents.Init(tableInfo);

        GlobalData player = GlobalData.pInstance;
        _countdown.Node.SetActive(tableInfo._group != EShopGroup.Package);
        _countdown.Start(
            () => tableInfo._group == EShopGroup.Limited_Day ? player._remainTimeOfToday : player._remainTimeOfWeek, TimeUtils.GetRemainTimeString_15);
    }
}
