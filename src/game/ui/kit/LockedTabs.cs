namespace Zelk;

/// <summary>Tabs that give way to a padlock until their content opens.</summary>
public static class LockedTabs
{
    /// <summary>The padlock that stands in the place of one tab of a strip. It starts switched off.</summary>
    public static FaceButton LockButton(this UICom_ToggleGroup tabs, int index)
    {
        FaceButton button = tabs.Pressable().Cell(index, tabs.pToggles.Length).Named($"Lock{index}");
        button.Icon("lock").Centered(80, 80);
        return button.Hidden();
    }

    /// <summary>Shows either the tab or its padlock.</summary>
    public static void RefreshLock(this UICom_ToggleGroup tabs, int index, Button padlock, int tableKey)
    {
        bool isOpen = Manager_ContentsLock.CheckUnlock(tableKey);
        tabs.pToggles[index].Node.SetActive(isOpen);
        padlock.Node.SetActive(!isOpen);
    }

    /// <summary>Tells what opens the content.</summary>
    public static void OnBtnLockIcon(int tableKey)
    {
        UISound.Button();
        Manager_UI.pInstance.ShowSimpleMsg(Manager_ContentsLock.GetLockMsg(tableKey), UIPanel_SimpleMsg.EPosition.Top);
    }
}
