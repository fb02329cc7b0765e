/*
 * Runs the tower's main page: the list of gates, the starlight balance, and the ways into battle,
 * skip and shop. Show scrolls to the next gate, while Refresh redraws the numbers from the shared
 * tower data and the item counts. Server calls report back through callbacks, and a changed day
 * goes through DayRollover before the page is redrawn. The skip and shop popups work on their own,
 * and this page catches up when they are hidden.
 */
namespace Zelk.UI;

/// <summary>The tower: a column of gates to climb, and the starlight shop.</summary>
[Panel(EPanelType.Mode_Tower)]
public sealed partial class UIPanel_Mode_Tower() : UIPanel_ModeBase<GlobalData_ContentModeTower.RankInfo>(GlobalData.pInstance.pDataContentModeTower)
{
    private readonly GlobalData_ContentModeTower _globalDataContentModeTower = GlobalData.pInstance.pDataContentModeTower;
    private Button _btnStarlightShop = null!;
    private Node _gbjStarlightShopNewIcon = null!;
    private Label _textStarlight = null!;
    private Button _btnStarlightTip = null!;
    private UICom_ToastPopup _popupStarlightTip = null!;
    private Label _textStarlightTip = null!;
    private RecyclingList _listView = null!;
    private Button _btnSkip = null!;
    private Label _textStarightFromSkip = null!;

    protected override long pTicket => _globalData.GetItemCount(EItemType.StargateTicket);

    protected override int pTicketMax => Tuning.TowerTicketMax.Int;

    protected override EPanelType pRulePanel => EPanelType.Mode_Tower_Rule;

    protected override UICom_ToastPopup pPopupTip => _popupStarlightTip;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        _subscriptions.Add<OnRefreshedNewNotice>(OnEvent);
        // List index and gate number agree, so the stage number leads to the next gate. The offset
        // centres it: a viewport of 1400 leaves (1400 - 400) / 2 = 500 beside the gate.
        _listView.MoveToItem(_globalDataContentModeTower.pStageNum, (_listView.ViewportSize - UICom_Mode_Tower_Slot.Height) / 2);
        // The message reports later changes only, so the dot's present state is read once here.
        RefreshNewIcon();
        return true;
    }

    public override void Refresh()
    {
        // At stage 1 this is 0: nothing has been cleared, and the skip button is hidden.
        int lastCleared = _globalDataContentModeTower.pStageNum - 1;
        SetTip(_textStarlightTip, ModeTexts.StarlightTipEarn, ModeTexts.StarlightTipSpend);
        _textStarlight.Text = $"{_globalData.GetItemCount(EItemType.Starlight):#,##0}";
        _btnSkip.Node.SetActive(lastCleared > 0);
        // Without a table row the old amount stays in the label instead of causing a null access.
        if (_810_modeTowerInfo.GetItem(lastCleared) is { } gate)
        {
            _textStarightFromSkip.Text = UIText.Amount(gate._starlight_skip);
        }

        base.Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnStarlightShop.Clicked += OnBtnStarlightShop;
        _btnStarlightTip.Clicked += OnBtnShowStarlightTip;
        _btnSkip.Clicked += OnBtnSkip;
        // Two more than the gates, for the foot below them and the summit above.
        _listView.Init(_810_modeTowerInfo._list.Count + 2, OnGetItemByIndex);
    }

    protected override void Enter() => EnterModeTower();

    private void EnterModeTower() => GameClient.pInstance.ModeTower_Enter(result =>
    {
        // Results other than these two change nothing here, and the page stays as it is.
        if (result == ResultCodes.Success)
        {
            StartBattle(EContentType.ModeTower);
        }
        else if (result == ResultCodes.DayChanged)
        {
            DayRollover.Recover(Refresh);
        }
    });

    protected override void ClaimAd() => GameClient.pInstance.ModeTower_Ad(OnAdResult);

    protected override void OnEvent(OnHidedPanel msg)
    {
        base.OnEvent(msg);
        // Skipping trades tickets for starlight and the shop spends starlight, so the figures on
        // this page may be out of date once either closes.
        if (msg._panelType is EPanelType.Mode_Tower_AskSkip or EPanelType.Mode_Tower_Shop)
        {
            Refresh();
        }
    }

    // Item 0 is the tower's foot, so item n is gate n.
    private static ListItem? OnGetItemByIndex(RecyclingList listView, int index)
    {
        int gates = _810_modeTowerInfo._list.Count;
        // With 100 gates, item 0 is the foot, 1 to 100 are gates and 101 is the summit; an index
        // outside that range gets null.
        if (index <= 0 || index > gates)
        {
            return index == 0 ? listView.NewItem("Bottom") : index == gates + 1 ? listView.NewItem("Top") : null;
        }

        ListItem item = listView.NewItem(nameof(UICom_Mode_Tower_Slot));
        // The table's list starts at 0, so gate n is read from place n - 1. This relies on the
        // rows being in gate order without gaps.
        item.Get<UICom_Mode_Tower_Slot>().Init(_810_modeTowerInfo._list[index - 1]);
        return item;
    }

    private void RefreshNewIcon() => _gbjStarlightShopNewIcon.SetActive(_globalData.pDataNewNotice.pIsModeTowerShopRefresh);

    private void OnBtnSkip()
    {
        // The popup opens only if the ticket check passes; otherwise the click just makes the
        // button sound.
        if (CheckTicket())
        {
            UISound.Window();
            Manager_UI.pInstance.ShowPanel(EPanelType.Mode_Tower_AskSkip);
        }
        else
        {
            UISound.Button();
        }
    }

    private void OnBtnStarlightShop()
    {
        // The floor is also the gate of slot 0, so the shop opens together with its first slot.
        int openingGate = Tuning.TowerShopSlotFloor.Int;
        if (_globalDataContentModeTower.pStageNum < openingGate)
        {
            Manager_UI.pInstance.ShowSimpleMsg(UIText.Of(ModeTexts.ShopOpensAt, openingGate), UIPanel_SimpleMsg.EPosition.Top);
            UISound.Button();
            return;
        }

        // The day is brought up to date before the shop opens, and the popup appears only if the
        // callback reports true.
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            if (isRefreshed)
            {
                Manager_UI.pInstance.ShowPanel(EPanelType.Mode_Tower_Shop);
                UISound.Window();
            }
        });
    }

    private void OnBtnShowStarlightTip() => ShowTip();

    private void OnEvent(OnRefreshedNewNotice msg) => RefreshNewIcon();
}
