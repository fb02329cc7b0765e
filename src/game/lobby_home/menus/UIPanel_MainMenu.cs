/*
 * Switches the lobby between its views and keeps the padlocks and red dots of the tabs up to date.
 * Show, a tap on a tab and callers such as MissionShortcut go through GoToMenu, which lights the
 * tab and then has SelectView swap the panels. While the panel is shown, a notice event redraws
 * the dots and a mission event checks the locks again. EViewType, ViewPanels and the toggles made
 * in BuildLayout must keep one common order, because the number of the enum is the index into both
 * others.
 */
namespace Zelk;

/// <summary>The bar at the foot of the lobby, with a tab for each of its five views.</summary>
[Panel(EPanelType.MainMenu)]
public sealed partial class UIPanel_MainMenu : UIPanel_Base
{
    /// <summary>By <see cref="EViewType"/>.</summary>
    private static readonly EPanelType[] ViewPanels = [EPanelType.Shop, EPanelType.Guardian, EPanelType.Lobby, EPanelType.Equipment, EPanelType.Perk];

    private readonly GlobalData_NewNotice _globalDataNewNotice = GlobalData.pInstance.pDataNewNotice;
    private readonly Manager_UI _managerUI = Manager_UI.pInstance;
    private UICom_ToggleGroup _toggleGroup = null!;
    private Button _btnLockIcon_Shop = null!;
    private Button _btnLockIcon_Guardian = null!;
    private Button _btnLockIcon_Equipment = null!;
    private Button _btnLockIcon_Perk = null!;
    private Node[] _gbjNewIcons_Shop = null!;
    private Node[] _gbjNewIcons_Guardian = null!;
    private Node[] _gbjNewIcons_Perk = null!;

    /// <summary>The views, in the order of their tabs.</summary>
    public enum EViewType
    {
        Shop,
        Guardian,
        Stage,
        Equipment,
        Perk,
    }

    /// <summary>
    /// Subscribes only after the base has agreed to show, just as Hide unsubscribes only after the
    /// base has agreed to hide, so that handlers are not added or removed for a call that did
    /// nothing.
    /// </summary>
    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnRefreshedNewNotice>.Subscribe(OnEvent);
        Tracker<OnChangedMissionInfo>.Subscribe(OnEvent);
        // Stage does not wait for the server, so its tab and view are set before the two refreshes
        // below run.
        GoToMenu(EViewType.Stage);
        Refresh_ContentsLock();
        Refresh_NewIcons();
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnRefreshedNewNotice>.Unsubscribe(OnEvent);
        Tracker<OnChangedMissionInfo>.Unsubscribe(OnEvent);
        return true;
    }

    /// <summary>Lights a tab and shows its view. The shop first waits for the day's refresh, and stays shut if that fails.</summary>
    /// <param name="onShown">Called once the view is up.</param>
    public void GoToMenu(EViewType viewType, Action? onShown = null)
    {
        if (viewType == EViewType.Shop)
        {
            GameClient.pInstance.Player_DayRefresh(Open);
        }
        else
        {
            Open(true);
        }

        // Runs at once for most views, but for the shop only when Player_DayRefresh calls back.
        // Code that needs the shop to be up therefore belongs in onShown and not after the call of
        // GoToMenu. On false the earlier tab and view stay as they are, and onShown is not called.
        void Open(bool canOpen)
        {
            if (canOpen)
            {
                _toggleGroup.SelectToggle((int)viewType);
                SelectView(viewType);
                onShown?.Invoke();
            }
        }
    }

    /// <summary>
    /// Hides the panels of all views before it shows the chosen one, so no two of them stay up
    /// together. A value outside the enum, such as -1, hides them all and shows nothing, where
    /// using it as an index would throw.
    /// </summary>
    public void SelectView(EViewType viewType)
    {
        Array.ForEach(ViewPanels, _managerUI.HidePanel);
        if (Enum.IsDefined(viewType))
        {
            _managerUI.ShowPanel(ViewPanels[(int)viewType]);
        }
    }

    /// <summary>The tabs that are locked until their content opens, each with its padlock and its lock key.</summary>
    private (EViewType View, Button LockIcon, int LockKey)[] pLockableTabs =>
    [
        (EViewType.Shop, _btnLockIcon_Shop, ContentLocks.Shop),
        (EViewType.Guardian, _btnLockIcon_Guardian, ContentLocks.Guardian),
        (EViewType.Equipment, _btnLockIcon_Equipment, ContentLocks.Equipment),
        (EViewType.Perk, _btnLockIcon_Perk, ContentLocks.Perk),
    ];

    /// <summary>
    /// Sets two things that must agree: a locked tab's toggle takes no input, and its padlock is
    /// on, so that a tap gets the lock message instead. Stage is not among the lockable tabs and is
    /// left alone.
    /// </summary>
    public void Refresh_ContentsLock()
    {
        foreach ((EViewType view, Button lockIcon, int lockKey) in pLockableTabs)
        {
            bool isUnlocked = Manager_ContentsLock.CheckUnlock(lockKey);
            _toggleGroup.pToggles[(int)view].pInteractable = isUnlocked;
            lockIcon.Node.SetActive(!isUnlocked);
        }
    }

    public void Refresh_NewIcons()
    {
        Refresh_NewIcon_Shop();
        Refresh_NewIcon_Guardian();
        Refresh_NewIcon_Perk();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _toggleGroup.pOnChanged = OnChangedToggleGroup;
        foreach ((_, Button lockIcon, int lockKey) in pLockableTabs)
        {
            // Each round of the loop has its own lockKey, so every handler keeps the key of its
            // own tab.
            lockIcon.Clicked += () => OnBtnLockIcon(lockKey);
        }
    }

    /// <summary>
    /// A dot needs both something new and opened content, so a locked tab shows none whatever the
    /// notices say. The array holds a dot for the lit look and one for the unlit look, and both are
    /// set so that the mark survives a change of tab.
    /// </summary>
    private static void ShowDots(Node[] dots, int lockKey, bool isNew)
    {
        foreach (Node dot in dots)
        {
            dot.SetActive(isNew && Manager_ContentsLock.CheckUnlock(lockKey));
        }
    }

    private void Refresh_NewIcon_Shop() => ShowDots(
        _gbjNewIcons_Shop,
        ContentLocks.Shop,
        _globalDataNewNotice.pIsSpacePubRemainFreeCount || _globalDataNewNotice.pIsSpacePubRefresh
            || _globalDataNewNotice.pIsCharacterGachaPitySystem || _globalDataNewNotice.pIsShopAssetRemainFree);

    private void Refresh_NewIcon_Guardian() => ShowDots(_gbjNewIcons_Guardian, ContentLocks.Guardian, _globalDataNewNotice.pIsCharacaterNew);

    private void Refresh_NewIcon_Perk() =>
        ShowDots(_gbjNewIcons_Perk, ContentLocks.Perk, _globalDataNewNotice.pIsPerkRemainFree_Gold || _globalDataNewNotice.pIsPerkRemainFree_Ruby);

    /// <summary>
    /// A tap from Stage (2) on Shop (0) first puts the light back on 2, and GoToMenu moves it to 0
    /// when the refresh succeeds. If that fails, the lit tab still matches the view on screen.
    /// </summary>
    private void OnChangedToggleGroup(int index, int indexPrev)
    {
        UISound.Button();

        // The tab is lit again with its view, which for the shop is only after the server has answered.
        _toggleGroup.SelectToggle(indexPrev);
        GoToMenu((EViewType)index);
    }

    private void OnBtnLockIcon(int tableKey)
    {
        UISound.Button();
        _managerUI.ShowSimpleMsg(Manager_ContentsLock.GetLockMsg(tableKey));
    }

    private void OnEvent(OnRefreshedNewNotice msg) => Refresh_NewIcons();

    private void OnEvent(OnChangedMissionInfo msg) => Refresh_ContentsLock();
}
