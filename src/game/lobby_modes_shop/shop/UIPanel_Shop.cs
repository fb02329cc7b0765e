/*
 * Switches the shop between four tab panels and keeps red dots on three of the tabs. SelectView
 * makes each change: it hides the four panels, then shows one through Manager_UI. Show opens on
 * SpacePub, while a press arrives in OnChangedToggleGroup, which for every tab but Character waits
 * for the server's day refresh before calling SelectView. The dots are read from the shared notice
 * data on Show and on each OnRefreshedNewNotice message.
 */
namespace Zelk;

/// <summary>The shop's tab bar. Each tab is a panel of its own.</summary>
[Panel(EPanelType.Shop)]
public sealed class UIPanel_Shop : UIPanel_Base
{
    /// <summary>
    /// The order must match EViewType and the toggles, since one index serves all three: Asset is
    /// 2, so Tabs[2] gives Shop_Asset and the third toggle.
    /// </summary>
    private static readonly (EPanelType Panel, string Icon, int Title)[] Tabs =
    [
        (EPanelType.Shop_SpacePub, "pub", ShopTexts.Pub),
        (EPanelType.Shop_Character, "guardian", ShopTexts.Draws),
        (EPanelType.Shop_Asset, "ruby", ShopTexts.Currency),
        (EPanelType.Shop_Package, "gift", ShopTexts.Packages),
    ];

    private readonly GlobalData_NewNotice _globalDataNewNotice = GlobalData.pInstance.pDataNewNotice;
    private UICom_ToggleGroup _toggleGroup = null!;
    private Node _gbjNewIcon_Spacepub = null!;
    private Node _gbjNewIcon_Character = null!;
    private Node _gbjNewIcon_Asset = null!;

    public enum EViewType
    {
        SpacePub,
        Character,
        Asset,
        Package,
    }

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Comes after base.Show has succeeded, so a refused Show leaves no subscription behind.
        Tracker<OnRefreshedNewNotice>.Subscribe(OnEvent);
        UIPanel_LobbyBack.Open(UIPanel_LobbyBack.EType.Shop);
        SelectView(EViewType.SpacePub, true);
        RefreshNewIcons();
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnRefreshedNewNotice>.Unsubscribe(OnEvent);
        HideTabs();
        return true;
    }

    public void SelectView(EViewType viewType, bool isSetToggle)
    {
        if (isSetToggle)
        {
            _toggleGroup.SelectToggle((int)viewType);
        }

        HideTabs();
        // A value outside the enum would overrun Tabs, so it only leaves the tabs hidden.
        if (Enum.IsDefined(viewType))
        {
            Manager_UI.pInstance.ShowPanel(Tabs[(int)viewType].Panel);
        }
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _toggleGroup = root.LobbyBody().Tabs(Tabs.Length, (tab, index, isLit) =>
        {
            tab.Icon(Tabs[index].Icon).At(Anchor.Left, 14, isLit ? 6 : 0, 68, 68);
            tab.Strong(Tabs[index].Title).Tinted(isLit ? Theme.Text : Theme.Quiet).Fill(86, 4, 12, isLit ? 16 : 4);
        }).Top(0, ShopKit.TabBarHeight);
        UICom_Toggle[] tabs = _toggleGroup.pToggles;
        (_gbjNewIcon_Spacepub, _gbjNewIcon_Character, _gbjNewIcon_Asset) = (tabs[0].RedDot(), tabs[1].RedDot(), tabs[2].RedDot());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _toggleGroup.pOnChanged = OnChangedToggleGroup;
    }

    private static void HideTabs() => Array.ForEach(Tabs, tab => Manager_UI.pInstance.HidePanel(tab.Panel));

    private void OnEvent(OnRefreshedNewNotice msg) => RefreshNewIcons();

    private void RefreshNewIcons()
    {
        _gbjNewIcon_Spacepub.SetActive(_globalDataNewNotice.pIsSpacePubRemainFreeCount || _globalDataNewNotice.pIsSpacePubRefresh);
        _gbjNewIcon_Character.SetActive(_globalDataNewNotice.pIsCharacterGachaPitySystem);
        _gbjNewIcon_Asset.SetActive(_globalDataNewNotice.pIsShopAssetRemainFree);
    }

    /// <summary>
    /// With SpacePub open and Asset pressed, index is 2 and indexPrev 0: the bar goes back to 0
    /// until the server answers, and only then do toggle and panel move to 2 together.
    /// </summary>
    private void OnChangedToggleGroup(int index, int indexPrev)
    {
        UISound.Button();
        if ((EViewType)index == EViewType.Character)
        {
            // The press has already lit this toggle, so only the panel is switched.
            SelectView(EViewType.Character, false);
            return;
        }

        // The other tabs show what is left today, so the day must be the server's first.
        _toggleGroup.SelectToggle(indexPrev);
        GameClient.pInstance.Player_DayRefresh(isRefreshed =>
        {
            // The answer may come after the shop was closed, when a tab would appear with no shop
            // around it.
            if (isRefreshed && pIsShow)
            {
                SelectView((EViewType)index, true);
            }
        });
    }
}
