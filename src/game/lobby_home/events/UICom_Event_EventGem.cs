/*
 * Lists the products of the gem shop in pooled slots and takes a purchase from the click to the
 * server's answer. OnBtnSlot checks the gems and opens a price box, the box's callback sends the
 * order, and OnBought acts on the result code. The slots read the purchase counts from the global
 * data whenever they refresh, so a success needs only a redraw here.
 */
using ShopItemInfo = Zelk.GlobalData_Event.EventGemInfo.ShopItemInfo;

namespace Zelk;

/// <summary>The shop in which event gems are spent.</summary>
public sealed class UICom_Event_EventGem : UICom_Slots<UICom_Event_EventGem_Slot>
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private UICom_Event_Banner _banner = null!;

    private Label _textEventGem => _banner.pHeadline;

    /// <summary>
    /// Looked up at each use, so a record replaced by a daily refresh is picked up without further
    /// work.
    /// </summary>
    private GlobalData_Event.EventGemInfo _globalDataEventGemInfo => _globalData.pDataEvent.pEventGemInfo;

    public void Show()
    {
        // Without an event record the view stays hidden, although the heading and the slots are
        // still filled below.
        Node.SetActive(_globalData.pDataEvent.GetEventInfo(GlobalData_Event.EEventType.EventGem) is not null);
        Refresh_Asset();
        DeactivateSlots();
        _globalDataEventGemInfo.pShopItems.ForEach(item => ActivateSlot().Init(item, OnBtnSlot));
    }

    public void Hide() => Node.SetActive(false);

    public override void Tick() => _banner.Tick();

    protected internal override void BuildLayout(RectNode root)
    {
        _banner = UICom_Event_Banner.Build(root.Fill(), GlobalData_Event.EEventType.EventGem, EItemType.EventGem, AccountTexts.GemHint, Tone.Mp);
        ScrollView shelf = root.Panel().Fill(0, 500, 0, 0).Well().Fill(24).ScrollGrid(3, 404, 520).Fill(6);
        (_slotContainer, _prefabSlot) = (shelf.Content, Kit.TemplateOf<UICom_Event_EventGem_Slot>());
    }

    private void Refresh_Asset() => _textEventGem.Text = $"{_globalData.GetItemCount(EItemType.EventGem):##,#0}";

    /// <summary>
    /// Redraws the slots in place with the items they hold; only Show builds the list anew.
    /// </summary>
    private void Refresh()
    {
        Refresh_Asset();
        pSlots.ForEach(slot => slot.Refresh());
    }

    private void OnBtnSlot(ShopItemInfo item)
    {
        // Tests the price of a single piece, since the count is chosen later in the box: 50 gems
        // against a price of 60 end here with a toast.
        if (_globalData.GetItemCount(EItemType.EventGem) < item._price)
        {
            UIText.ToastLacking(EItemType.EventGem);
            return;
        }

        // What the limit still allows: a limit of 5 with 2 bought leaves 3. A product never bought
        // has no entry and counts as 0.
        int left = item._buyCount - _globalDataEventGemInfo.pDicBoughtCount.GetValueOrDefault(item._productId);
        Manager_UI.pInstance.ShowPanel<UIPanel_PriceBoxWithCounter>(EPanelType.PriceBoxWithCounter)
            .Init(UIText.Of(AccountTexts.AskBuy), EItemType.EventGem, item._price, left, (isConfirmed, count) =>
            {
                // A cancelled box sends nothing.
                if (isConfirmed)
                {
                    GameClient.pInstance.Event_GemBuyShopItem(item._productId, count, OnBought);
                }
            });
    }

    /// <summary>
    /// Codes other than these three change nothing here.
    /// </summary>
    private void OnBought(int code)
    {
        switch (code)
        {
            case ResultCodes.Success:
                Refresh();
                break;
            case ResultCodes.EventEnded:
                UIText.Toast(AccountTexts.EventOver);
                Manager_UI.pInstance.HidePanel(EPanelType.Event);
                break;
            case ResultCodes.EventDayChanged:
                // Refresh is handed over as a callback instead of being run at once.
                DayRollover.Recover(Refresh);
                break;
        }
    }
}
