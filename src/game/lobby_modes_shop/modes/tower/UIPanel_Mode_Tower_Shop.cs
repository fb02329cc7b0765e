/*
 * Runs the starlight shop: scanning for offers, buying them and showing how many slots are open.
 * OnCreate gives each slot its index, Show sets the bars and the countdown, and Refresh redraws
 * slots, balance and scan count from shared data. Scans and purchases go to the server, and the
 * popup is redrawn only after a successful answer or a day recovery.
 */
namespace Zelk.UI;

/// <summary>Sells what a scan has found for starlight. Each higher stretch of the tower opens one more slot.</summary>
[Panel(EPanelType.Mode_Tower_Shop)]
public sealed partial class UIPanel_Mode_Tower_Shop : UIPanel_ModePopup
{
    /// <summary>How far a shelf's bar reaches with none to all of its slots open.</summary>
    private static readonly float[] ProgressStops = [0, 0.24f, 0.5f, 0.76f, 1];

    private readonly GlobalData _globalData = GlobalData.pInstance;
    private readonly GlobalData_ContentModeTower _globalDataModeTower = GlobalData.pInstance.pDataContentModeTower;
    private UICom_Mode_Tower_Shop_Slot[] _slots = null!;
    private Label _textStarlight = null!;
    private DayCountdown _remainTime = null!;
    private Button _btnRefresh = null!;
    private Label _textRemainRefreshCount = null!;
    private Slider _sliderProgress_1 = null!;
    private Slider _sliderProgress_2 = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Turns the last open index into a count: slots 0 to 4 open gives 4 + 1 = 5. With no match
        // LastOrDefault yields 0 and the count is still 1, so this relies on slot 0 being open,
        // which the tower page checks first.
        int open = 1 + Enumerable.Range(0, Tuning.TowerShopSlotCount.Int).LastOrDefault(UICom_Mode_Tower_Shop_Slot.IsOpen);
        // Five open slots fill the first bar with stop 4, which is 1, and set the second to stop
        // 1, which is 0.24. The limits keep both lookups inside the array.
        _sliderProgress_1.Value = ProgressStops[Math.Min(open, SlotsPerShelf)];
        _sliderProgress_2.Value = ProgressStops[Math.Clamp(open - SlotsPerShelf, 0, SlotsPerShelf)];
        Refresh();
        _remainTime.Restart();
        return true;
    }

    public override void Tick() => _remainTime.Tick();

    public void Refresh()
    {
        Array.ForEach(_slots, slot => slot.Refresh());
        Refresh_Etc();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnRefresh.Clicked += OnBtnRefresh;
        for (int i = 0; i < _slots.Length; i++)
        {
            // Slots must know their index before the first Refresh, or each would draw the item of
            // slot 0.
            _slots[i].Init(i, OnBtnSlot);
        }
    }

    private void Refresh_Etc()
    {
        // Used only for the total in the label; the button depends on the remaining count. Fan
        // levels other than 1 and 2 get the basic total.
        WholeTuning mostRefreshes = _globalData.pFanBuffLevel switch
        {
            2 => Tuning.TowerShopRefreshesFan2,
            1 => Tuning.TowerShopRefreshesFan1,
            _ => Tuning.TowerShopRefreshesFan0,
        };
        _textStarlight.Text = $"{_globalData.GetItemCount(EItemType.Starlight):##,#0}";
        _textRemainRefreshCount.Text = UIText.Of(ModeTexts.ScansLeft, _globalDataModeTower.pRemainRefreshCount, mostRefreshes.Int);
        _btnRefresh.Interactable = _globalDataModeTower.pRemainRefreshCount > 0;
    }

    private void OnBtnRefresh()
    {
        Sound.Play("ModeTowerShopRefresh");
        GameClient.pInstance.ModeTower_RefreshShop(result =>
        {
            if (result == ResultCodes.Success)
            {
                UIText.Toast(ModeTexts.Scanned);
                Refresh();
                // Has to follow Refresh, which loads the new offers into view and switches every
                // slot's effect off.
                Array.ForEach(_slots, slot => slot.PlayDetectingEffect());
            }
            else if (result == ResultCodes.DayChanged)
            {
                DayRollover.Recover(Refresh);
            }
        });
    }

    private void OnBtnSlot(int slotIndex)
    {
        // The offer is looked up at the click, so a locked or empty slot sends no request.
        if (_slots[slotIndex].FindOffer() is not { } offer)
        {
            return;
        }

        // Checked before the call, so a lack of starlight is answered at once with a toast.
        if (_globalData.GetItemCount(EItemType.Starlight) < offer._needStarlightCount)
        {
            UIText.ToastLacking(EItemType.Starlight);
            return;
        }

        GameClient.pInstance.ModeTower_BuyShopItem(slotIndex, isBought =>
        {
            if (isBought)
            {
                // Redraws everything, because a purchase alters the balance and the price colours
                // of other slots as well as the sold mark.
                Refresh();
            }
        });
    }
}
