/*
 * Hosts the attendance calendar and the gem shop and shows one of them at a time. Show keeps the
 * tabs whose event still has time left and opens the last of them, or closes the panel when there
 * is none. Show, a pressed tab and PlayAttendanceAnim all switch through SelectView, which also
 * refills the chosen view. Tick reaches only the view on display and closes the panel when the gem
 * shop's event runs out.
 */
namespace Zelk;

/// <summary>The running events, one to a tab.</summary>
[Panel(EPanelType.Event)]
public sealed class UIPanel_Event : UIPanel_Base
{
    private readonly GlobalData_Event _globalDataEvent = GlobalData.pInstance.pDataEvent;
    private UICom_Event_Attendance _comAttendance = null!;
    private UICom_Event_EventGem _comEventGem = null!;
    private Button[] _btnCloses = null!;
    private UICom_ToggleGroup _toggleGroup = null!;

    /// <summary>In the order of the tabs and of the server's event records.</summary>
    public enum EViewType
    {
        Attendance,
        EventGem,
    }

    protected override bool pIsFullScreen => true;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // A tab's index is cast straight to the event type. A missing record yields null, and null
        // > 0 is false, so such an event counts as not running.
        UICom_Toggle[] running = Array.FindAll(
            _toggleGroup.pToggles, tab => _globalDataEvent.GetEventInfo((GlobalData_Event.EEventType)tab.pIndex)?._remainTime > 0);
        if (running.Length == 0)
        {
            // The panel is already open at this point, so it has to be closed again; the result is
            // still true because base.Show succeeded.
            Hide();
            return true;
        }

        Array.ForEach(_toggleGroup.pToggles, tab => tab.Node.SetActive(running.Contains(tab)));
        foreach ((int place, UICom_Toggle tab) in running.Index())
        {
            // Placed by rank among the running tabs and not by the tab's own index: if only the
            // gem shop runs, its tab 1 takes place 0 of 1.
            tab.Cell(place, running.Length);
        }

        // With both events running this opens the gem shop, the later of the two.
        SelectView((EViewType)running[^1].pIndex);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    public override void Tick()
    {
        bool isGemShop = _toggleGroup.pIndex == (int)EViewType.EventGem;
        // The negated form matters: for a missing record both > 0 and <= 0 are false, and only the
        // negation closes the shop in that case too.
        if (isGemShop && !(_globalDataEvent.GetEventInfo(GlobalData_Event.EEventType.EventGem)?._remainTime > 0))
        {
            // The shop sells nothing after its event, and the server would refuse it: it closes, its price box with it, and says why.
            UIText.Toast(AccountTexts.EventOver);
            Manager_UI.pInstance.HidePanel(EPanelType.PriceBoxWithCounter);
            Hide();
            return;
        }

        (isGemShop ? _comEventGem : (UICom_Base)_comAttendance).Tick();
    }

    /// <summary>Stamps the day that the lobby has just claimed.</summary>
    public void PlayAttendanceAnim()
    {
        // Has to come first: it runs the calendar's Show, which sets the taken flags that PlayAnim
        // searches and would reset a stamp already begun.
        SelectView(EViewType.Attendance);
        _comAttendance.PlayAnim();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(AccountTexts.Events, "backdrops/lobby_shop");
        _btnCloses = frame.Closes;
        RectNode views = frame.Body.Group("Views").Fill(0, 10, 0, 180);
        _comAttendance = views.Widget<UICom_Event_Attendance>().Hidden();
        _comEventGem = views.Widget<UICom_Event_EventGem>().Hidden();
        // The order of the captions must follow EViewType, as a tab's index is cast to it.
        _toggleGroup = frame.Body.Tabs(AccountTexts.Attendance, AccountTexts.GemShop).Bottom(0, 140);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
        _btnCloses.OnClick(OnBtnClose);
        _toggleGroup.pOnChanged = OnChangedToggleGroup;
    }

    private void SelectView(EViewType viewType)
    {
        _toggleGroup.SelectToggle((int)viewType);
        // Both views are hidden before one is shown, so the former view need not be known, and
        // choosing the same view again simply refills it.
        _comAttendance.Hide();
        _comEventGem.Hide();
        if (viewType == EViewType.EventGem)
        {
            _comEventGem.Show();
        }
        else
        {
            _comAttendance.Show();
        }
    }

    private void OnChangedToggleGroup(int index, int indexPrev)
    {
        UISound.Button();
        SelectView((EViewType)index);
    }
}
