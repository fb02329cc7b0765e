/*
 * Runs the mine's gem shop: a grid of offers, the gems held and a countdown to the restock. A
 * press on a slot comes back to OnBtnSlot, which checks the gems and opens a counter for the
 * amount; a confirmed amount goes to the server, and OnBought redraws the panel from the updated
 * data. Show binds the slots to their offers, while Refresh just redraws slots that are already
 * bound.
 */
namespace Zelk.UI;

/// <summary>Sells items for villain gems, each up to a daily limit.</summary>
[Panel(EPanelType.Mode_Mine_Shop)]
public sealed class UIPanel_Mode_Mine_Shop : UIPanel_Slots<UICom_Mode_Mine_Shop_Slot>
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private Label _textVillainGem = null!;
    private DayCountdown _remainTime = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Refresh_Asset();
        DeactivateSlots();
        foreach (_119_shop_ModeMine.Values row in _119_shop_ModeMine._list)
        {
            ActivateSlot().Init(row, OnBtnSlot);
        }

        _remainTime.Restart();
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    /// <summary>
    /// Keeps the countdown running. It depends on pIsTick, which OnCreate switches on.
    /// </summary>
    public override void Tick() => _remainTime.Tick();

    public void Refresh()
    {
        Refresh_Asset();
        pSlots.ForEach(slot => slot.Refresh());
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Popup(ModeTexts.GemShop, 1360, 2040);
        (_rtContainer, _btnCloses, _isShowAnim) = (frame.Container, frame.Closes, true);
        _remainTime = new DayCountdown(frame.Body.Pill().At(Anchor.TopLeft, 0, 8, 720, 76).Clock(ModeTexts.RestocksIn));
        _textVillainGem = frame.Body.Pill().At(Anchor.TopRight, 0, 0, 380, 92).ItemAmount(EItemType.VillainGem, 72);
        ScrollView list = frame.Body.Well().Fill(0, 116, 0, 0).ScrollGrid(3, 388, 552).Fill(6);
        (_rtScrollRect, _slotContainer, _prefabSlot) = (list.RectNode, list.Content, Kit.TemplateOf<UICom_Mode_Mine_Shop_Slot>());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnCloses.OnClick(OnBtnClose);
    }

    private void Refresh_Asset() => _textVillainGem.Text = $"{_globalData.GetItemCount(EItemType.VillainGem):##,#0}";

    private void OnBtnSlot(_119_shop_ModeMine.Values tableInfo)
    {
        // Tests for the price of a single piece, since the amount is not chosen yet. The counter
        // gets the unit price and the number left.
        if (_globalData.GetItemCount(EItemType.VillainGem) < tableInfo._needVillainGemCount)
        {
            UIText.ToastLacking(EItemType.VillainGem);
            return;
        }

        // What remains of the daily limit: with a limit of 5 and 2 already bought, up to 3 can be
        // chosen. A slot that is sold out has its button disabled, so it does not get this far.
        int left = tableInfo._buyMaxCount - _globalData.pDataContentModeMine.pDicShopBuyCount.GetValueOrDefault(tableInfo._key);
        Manager_UI.pInstance.ShowPanel<UIPanel_PriceBoxWithCounter>(EPanelType.PriceBoxWithCounter).Init(
            UIText.Of(ModeTexts.HowMany), EItemType.VillainGem, tableInfo._needVillainGemCount, left, (isConfirmed, count) =>
            {
                if (isConfirmed)
                {
                    GameClient.pInstance.ModeMine_BuyShopItem(tableInfo._key, count, OnBought);
                }
            });
    }

    /// <summary>
    /// Success redraws the gems and the slots. If the day has changed meanwhile, the shown counts
    /// are out of date, so the rollover recovery is run with Refresh as its callback. Other results
    /// leave the panel as it is.
    /// </summary>
    private void OnBought(int result)
    {
        if (result == ResultCodes.Success)
        {
            Refresh();
        }
        else if (result == ResultCodes.DayChanged)
        {
            DayRollover.Recover(Refresh);
        }
    }
}
