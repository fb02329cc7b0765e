namespace Zelk;

/// <summary>The limited offer that a new Legend guardian has opened.</summary>
[Panel(EPanelType.Shop_Hooking_AskBuy_Character)]
public sealed class UIPanel_Shop_Hooking_AskBuy_Character : UIPanel_Shop_AskBuy
{
    public void Init(GlobalData_Shop.HookingInfo.ItemInfo? itemInfo)
    {
        if (itemInfo is not { _tableInfo: var row })
        {
            Hide();
            return;
        }

        Draw(row._productId_aos, row._name, UIText.Of(row._ex), (itemInfo._buyCount, row._buyMaxCount));
        _imgIcon.Sprite = UICom_Shop_Hooking_List_Slot.GetPortrait(row);
        _bonus.Init(row._discountRate);
        _contents.Init(row);
        _countdown.Node.SetActive(true);
        _countdown.Start(() => itemInfo._remainTime, TimeUtils.GetRemainTimeString_14, mayRise: true);
    }
}
