/*
 * Lists the held items in rows of a recycling list and opens the fitting popup when one is
 * pressed. SelectView sets the filter and calls Refresh, which queries the item table, cuts the
 * result into rows and tells the list how many there are; the list then asks OnGetItemByIndex for
 * each row that it needs. While the panel is shown, a change of assets runs Refresh again with the
 * filter in force.
 */
namespace Zelk;

/// <summary>The bag: every kind of item that the player holds, but for the currencies.</summary>
[Panel(EPanelType.Inventory)]
public sealed class UIPanel_Inventory : UIPanel_Base
{
    private readonly GlobalData _globalData = GlobalData.pInstance;
    private Button[] _btnCloses = null!;
    private UICom_Currency _comCurrency = null!;
    private Button _btnShowCurrency = null!;
    private UICom_ToggleGroup _toggleGroup = null!;
    private RecyclingList _listView = null!;
    private Node _gbjEmpty = null!;
    private ItemInfo[][] _items = [];
    private EViewType _viewType;

    /// <summary>
    /// The values double as tab indexes, so their order must match the order of the tabs in
    /// BuildLayout.
    /// </summary>
    public enum EViewType
    {
        All,
        Consume,
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Subscribed only once the base has agreed to show; Hide takes it back.
        Tracker<OnChangedAsset>.Subscribe(OnEvent);
        _comCurrency.Hide();
        // Each opening starts on the full list, whatever tab was open last, and this also does the
        // first Refresh.
        SelectView(EViewType.All);
        Manager_Mission.AddProgress(GuideConditionType.GoBackPack, 1);
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnChangedAsset>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    public override bool HideByBackButton() => CloseSilently();

    public void SelectView(EViewType viewType)
    {
        _viewType = viewType;
        _toggleGroup.SelectToggle((int)viewType);
        Refresh();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Frame frame = root.Page(AccountTexts.Bag);
        _btnCloses = frame.Closes;
        Box well = frame.Body.Panel().Fill(0, 10, 0, 180).Well().Fill(24);
        _listView = well.PaddedList<UICom_Inventory_Row>(gap: 24).Fill(6);
        RectNode empty = well.Group("Empty").Centered(900, 480);
        empty.Icon("bag").At(Anchor.Top, 0, 0, 300, 300);
        empty.Body(AccountTexts.BagEmpty).Tinted(Theme.Quiet).Bottom(0, 140);
        _gbjEmpty = empty;
        _toggleGroup = frame.Body.Tabs(AccountTexts.AllItems, AccountTexts.Consumables).Bottom(0, 140);
        _btnShowCurrency = frame.Container.IconButton("gold").At(Anchor.TopRight, Theme.Margin, 22, 130, 116);
        _comCurrency = root.Widget<UICom_Currency>().Hidden();
    }

    /// <summary>
    /// Needs the fields that BuildLayout fills, so the layout must be built before.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCloses.OnClick(OnBtnClose);
        _btnShowCurrency.Clicked += OnBtnCurrency;
        _toggleGroup.pOnChanged = OnChangedToggleGroup;
        _listView.Init(0, OnGetItemByIndex);
    }

    private static void OnBtnSlot(UICom_AssetSlot slot)
    {
        if (_110_item.GetItem(slot.pItemInfo._itemType) is not { } row)
        {
            return;
        }

        UISound.Window();
        // Items that can't be used only get an information panel, so the switch below deals with
        // consumables alone.
        if (!row._isConsumable)
        {
            UIPanel_AssetInfo.Open(row._key);
            return;
        }

        // The first case is a range, so it rests on the numeric order of EItemType: a key placed
        // between its two ends would open the random equipment popup too. Consumables that match
        // no case go to the general use popup.
        EPanelType popup = row._key switch
        {
            >= EItemType.NomalEqRandomBox and <= EItemType.LegendEqRandomBox => EPanelType.Inventory_EquipRandom,
            EItemType.EpicEqPickBox or EItemType.LegendEqPickBox => EPanelType.Inventory_EquipSelect,
            EItemType.EpicGuardianRandomBox or EItemType.LegendGuardianRandomBox => EPanelType.Inventory_CharacterRandom,
            EItemType.LegendGuardianPickBox => EPanelType.Inventory_CharacterSelect,
            _ => EPanelType.Inventory_Use,
        };
        Manager_UI.pInstance.ShowPanel<UIPanel_Inventory_Popup>(popup).Init(row._key);
    }

    private void OnEvent(OnChangedAsset msg) => Refresh();

    private void Refresh()
    {
        // Keeps rows meant for the bag that the player has at least some of, in the table's
        // display order. The consumable test applies only on the Consume tab.
        IEnumerable<ItemInfo> held =
            from row in _110_item._list
            where row._display_position == EUiDisplayPositionType.Inventory && (_viewType != EViewType.Consume || row._isConsumable)
            let count = _globalData.GetItemCount(row._key)
            where count != 0
            orderby row._order
            select new ItemInfo(row._key, count);
        // With 12 kinds held this gives rows of 5, 5 and 2; with none it gives an empty array.
        _items = [.. held.Chunk(UICom_Inventory_Row.Capacity)];
        // The list has two entries more than there are rows, which PaddedItem uses as padding.
        // Three rows thus make five entries, and an empty bag still makes two.
        _listView.SetItemCount(_items.Length + 2);
        _gbjEmpty.SetActive(_items.Length == 0);
    }

    /// <summary>
    /// PaddedItem turns the list index into a place in _items, so the count given here must agree
    /// with the one behind SetItemCount.
    /// </summary>
    private ListItem? OnGetItemByIndex(RecyclingList view, int index) =>
        view.PaddedItem<UICom_Inventory_Row>(index, _items.Length, (row, place) => row.Init(_items[place], OnBtnSlot));

    private void OnChangedToggleGroup(int index, int indexPrev)
    {
        UISound.Button();
        SelectView((EViewType)index);
    }

    private void OnBtnCurrency()
    {
        UISound.Button();
        _comCurrency.Show();
    }
}
