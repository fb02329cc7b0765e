namespace Zelk;

/// <summary>Takes the player to where a guide mission is done, or points the way.</summary>
internal static class MissionShortcut
{
    public static void Follow(GuideConditionType conditionType)
    {
        Tracker<OnBtnMissionShortcut>.Track(default);
        Manager_UI ui = Manager_UI.pInstance;
        var menu = ui.GetPanel<UIPanel_MainMenu>(EPanelType.MainMenu);
        switch (conditionType)
        {
            case GuideConditionType.CharSumLv:
                menu.GoToMenu(UIPanel_MainMenu.EViewType.Guardian, PointTheWay);
                break;
            case GuideConditionType.GuardianLv:
                menu.GoToMenu(UIPanel_MainMenu.EViewType.Guardian);
                break;
            case GuideConditionType.GuardianEmployment:
                // The shop opens only once the server has answered, and then on its first tab.
                menu.GoToMenu(UIPanel_MainMenu.EViewType.Shop, () =>
                {
                    ui.GetPanel<UIPanel_Shop>(EPanelType.Shop).SelectView(UIPanel_Shop.EViewType.Character, true);
                    PointTheWay();
                });
                break;
            case GuideConditionType.EquipmentEarn:
                ui.ShowPanel(EPanelType.Mode_Boss);
                PointTheWay();
                break;
            default:
                PointTheWay();
                break;
        }

        void PointTheWay() => ui.ShowPanel<UIPanel_MissionTouch>(EPanelType.MissionTouch).Init(conditionType);
    }
}
