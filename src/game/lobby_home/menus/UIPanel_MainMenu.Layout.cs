/*
 * Builds the tabs of the bar and hands the rest of the class the nodes it switches later: the
 * toggle group, the padlocks and the red dots. Each call of the local function Tab adds one toggle
 * to a shared list, and the group is made from that list once all the tabs are in it.
 */
namespace Zelk;

public sealed partial class UIPanel_MainMenu
{
    protected internal override void BuildLayout(RectNode root)
    {
        RectNode bar = root.Group("Bar").Bottom(0, Theme.MainMenuHeight);
        bar.Panel().Fill(-60, 0, -60, -60);
        // A toggle's place in this list is the index by which the group knows it, and the rest of
        // the class uses the number of an EViewType there, so the calls of Tab must keep the order
        // of that enum.
        List<UICom_Toggle> tabs = [];

        (_gbjNewIcons_Shop, _btnLockIcon_Shop) = Tab(EViewType.Shop, "shop", MenuTexts.Shop);
        (_gbjNewIcons_Guardian, _btnLockIcon_Guardian) = Tab(EViewType.Guardian, "shield", MenuTexts.Guardian);
        Tab(EViewType.Stage, "planet", MenuTexts.Stage, isLockable: false);
        (_, _btnLockIcon_Equipment) = Tab(EViewType.Equipment, "sword", MenuTexts.Equipment);
        (_gbjNewIcons_Perk, _btnLockIcon_Perk) = Tab(EViewType.Perk, "star", MenuTexts.Perk);
        _toggleGroup = bar.ToggleGroup((int)EViewType.Stage, tabs);
        UICom_BarShade.Build(root, isTop: false).Bottom(-60, UICom_BarShade.BottomBand + 60, -60);

        // Returns the red dots of the tab's two looks, and the padlock laid over the tab while it is locked.
        (Node[] Dots, Button LockIcon) Tab(EViewType view, string icon, int textKey, bool isLockable = true)
        {
            // The return copies this list into an array, so both callbacks below must have run by
            // the time Toggle returns, or their dots would be missing from it.
            List<Node> dots = [];
            RectNode cell = bar.Group($"{view}").Cell((int)view, ViewPanels.Length);
            tabs.Add(cell.Toggle(
                on =>
                {
                    on.Box(Theme.Raised(Tone.Violet) with { Gloss = 0.12f }).Fill(-4, -18, -4, -60);
                    dots.Add(on.Icon(icon).At(Anchor.Top, 0, -14, 176, 176).RedDot().At(Anchor.TopRight, -24, 16, 48, 48));
                    on.Strong(textKey).OneLine().Bottom(16, 64, 10);
                },
                off =>
                {
                    dots.Add(off.Icon(icon).At(Anchor.Top, 0, 30, 128, 128).RedDot().At(Anchor.TopRight, -28, -6, 48, 48));
                    off.Tag(textKey).Tinted(Theme.Quiet).OneLine().Bottom(20, 56, 8);
                }));

            // Stays null for a tab that cannot be locked. Stage is the one such tab, and its
            // result is dropped, so nothing reads the null.
            Button lockIcon = null!;
            if (isLockable)
            {
                lockIcon = cell.Hotspot().Named("Lock");
                lockIcon.Cover("lock", 84).Fill(10, 22, 10, 10).SetActive(true);
            }

            return ([.. dots], lockIcon);
        }
    }
}
