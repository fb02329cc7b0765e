/*
 * Lists the shop's running limited offers, one slot each, with a note in their place when there
 * are none. Show subscribes to OnChangedShopHooking and draws; until Hide unsubscribes, each such
 * message draws the whole list again through Refresh.
 */
namespace Zelk;

/// <summary>Every running limited offer, the one that ends soonest first.</summary>
[Panel(EPanelType.Shop_Hooking_List)]
public sealed class UIPanel_Shop_Hooking_List : UIPanel_Slots<UICom_Shop_Hooking_List_Slot>
{
    private readonly GlobalData_Shop.HookingInfo _globalDataHookingInfo = GlobalData.pInstance.pDataShop.pHookingInfo;
    private Button[] _btnCloses = null!;
    private Node _gbjEmpty = null!;

    public override bool Show()
    {
        // A refused Show leaves before the subscription, and Hide unsubscribes only once its own
        // base call succeeds, so the two stay paired.
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnChangedShopHooking>.Subscribe(OnEvent);
        MoveScrollToFirst();
        Refresh();
        Manager_UI.pInstance.ShowCamera(1, false);
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnChangedShopHooking>.Unsubscribe(OnEvent);
        Manager_UI.pInstance.ShowCamera(1, true);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(ShopTexts.Offers, "backdrops/lobby_shop");
        ScrollView list = frame.Body.ScrollColumn(gap: 36);
        (_btnCloses, _rtScrollRect, _slotContainer) = (frame.Closes, list.RectNode, list.Content);
        _prefabSlot = Kit.TemplateOf<UICom_Shop_Hooking_List_Slot>();
        _gbjEmpty = frame.Body.Body(ShopTexts.NoOffers).Centered(1000, 300).Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
    }

    private void OnEvent(OnChangedShopHooking msg) => Refresh();

    private void Refresh()
    {
        // The old slots go first, because the count below must cover this draw alone.
        DeactivateSlots();
        // Sorts the shop data's list in place, so remaining times of 300, 60 and 120 are drawn as
        // 60, 120, 300.
        _globalDataHookingInfo.pItemInfos.Sort((a, b) => a._remainTime.CompareTo(b._remainTime));
        _globalDataHookingInfo.pItemInfos.ForEach(offer => ActivateSlot().Init(offer));
        _gbjEmpty.SetActive(pSlots.Count == 0);
    }
}
